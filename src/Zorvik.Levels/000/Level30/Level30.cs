namespace Zorvik.Levels;

/// <summary>The truck, which can be pinched while it is held. Whatever it reaches passes the level.</summary>
sealed class Level30_truck : FirstContact
{
    readonly Pinch pinch = new();

    public float scaleMin = 0.4f, scaleMax = 1.5f;

    protected override void Update() => pinch.Scale(Node, scaleMin, scaleMax, this.Get<DraggableItem>().dragging);

    /// <summary>Where the tick goes once the truck is in: over the garage, clear of the truck.</summary>
    public IHasNode? tickSpot;

    protected override void OnFirstContact(Collider other) => this.WinAfter(0.6f, under: Node.Parent, at: tickSpot);
}
