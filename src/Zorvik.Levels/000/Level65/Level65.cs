namespace Zorvik.Levels;

/// <summary>The right answer, which is ringed before the tick comes.</summary>
sealed class Level65_Buton : Component
{
    public required Node circle;

    /// <summary>Where the tick goes, if not on the answer itself.</summary>
    public Node? tickSpot;

    protected override void Start() => this.Get<Button>().OnClick(() =>
    {
        this.Get<Button>().Interactable = false;
        circle.Show();
        this.WinAfter(1, under: Node.Parent, at: tickSpot ?? Node);
    });
}
