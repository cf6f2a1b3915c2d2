namespace Zorvik.Levels;

/// <summary>The truck, which can be pinched while it is held. Whatever it reaches passes the level.</summary>
sealed class Level30_truck : Component
{
    readonly Pinch pinch = new();

    public float scaleMin = 0.4f, scaleMax = 1.5f;

    bool over;

    protected override void Update() => pinch.Scale(Node, scaleMin, scaleMax, this.Get<DraggableItem>().dragging);

    protected override void OnTriggerEnter(Collider other)
    {
        if (over) return;
        over = true;
        Effects.Success(Node.Parent, at: this).WinOnDestroyed();
    }
}
