namespace Zorvik.Levels;

/// <summary>
/// Pulling Santa's belt takes it from him, and a second later his legs and his head change. Whatever is tagged
/// "Object" and brought into the open bag closes it, and the level is won.
/// </summary>
sealed class Level534 : LevelBase
{
    /// <summary>The open bag; the closed one is hidden at first.</summary>
    public required TriggerEmitter _bagOpen;

    public required Node _bagClosed;
    public required Node[] _santaLegs, _santaHeads;
    public required DraggableItemV2 _belt;

    protected override void Start()
    {
        _belt.DragStartedEvent.AddListener(Pulled);
        _bagOpen.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag != "Object") return;
            _bagOpen.Node.Active = false;
            other.Node.ReplaceWith(_bagClosed);
            Win(Node, 1.5f);
        });
    }

    async void Pulled()
    {
        _belt.Node.MoveUnder(Node);
        await Clock.Delay(1);
        _santaLegs[0].ReplaceWith(_santaLegs[1]);
        _santaHeads[0].ReplaceWith(_santaHeads[1]);
    }
}
