namespace Zorvik.Levels;

/// <summary>Six places are numbered by tapping, and must be tapped from the last to the first.</summary>
sealed class Level82(TapOrder order) : Component
{
    protected override void Start() => order.Numbered.AddListener(Judge);

    void Judge()
    {
        if (order.lastNum < order.buttons.Length) return;
        if (order.Is(5, 4, 3, 2, 1, 0))
        {
            this.WinAfter(0.6f);
            return;
        }
        Effects.Failure(this);
        order.Clear();
    }
}
