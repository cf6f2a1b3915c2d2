namespace Zorvik.Levels;

/// <summary>A hundred taps, or a single one once the zeros are gone.</summary>
sealed class Level88 : Component
{
    public readonly Signal Solved = new();
    public required Button btn;
    public required DraggableItem zero;
    public int clicksLeft = 100;

    protected override void Start()
    {
        zero.DragStartedEvent.AddListener(() => clicksLeft = Math.Min(clicksLeft, 1));
        btn.OnClick(AudioManager.PlayClick).OnClick(() =>
        {
            if (--clicksLeft != 0) return;
            Solved.Invoke();
            Effects.Success(this).WinOnDestroyed();
        });
    }
}
