namespace Zorvik.Levels;

/// <summary>
/// A figure that is picked up with a cry and can be lifted, but never pushed down through the floor it stood on.
/// </summary>
sealed class Level115BaldMan : Component
{
    public required AudioClip ses;
    public float min;

    protected override void Start()
    {
        min = Node.WorldPosition.Y;
        this.Get<DraggableItem>().DragStartedEvent.AddListener(() => ses.Play());
    }

    protected override void LateUpdate() =>
        Node.WorldPosition = (Node.WorldPosition.X, Math.Max(Node.WorldPosition.Y, min));
}

/// <summary>
/// The lamp has no bulb, but a shiny head in its socket does just as well: the room lights up, and the man stays
/// hanging there.
/// </summary>
sealed class Level115_Lamp : Component
{
    public required TriggerEmitter head;
    public required DraggableItem man;
    public required Node bulbSpot, lit, tickSpot;
    bool on;

    protected override void Start() => head.OnTriggerEnter2d.AddListener(_ =>
    {
        if (on) return;
        on = true;
        // Switched off rather than released, so that he doesn't glide home: he hangs from the lamp.
        (man.Enabled, man.dragging) = (false, false);
        man.Node.WorldPosition += bulbSpot.WorldPosition - head.Node.WorldPosition;
        lit.Active = true;
        this.WinAfter(1.8f, at: tickSpot);
    });
}
