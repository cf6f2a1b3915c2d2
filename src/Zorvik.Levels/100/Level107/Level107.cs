/*
 * Keeps a map from each tile to the slot it touches, written by the trigger events and read by the
 * rest. While a tile is dragged over a slot, LateUpdate shows its face in that slot, and letting
 * go moves the tile itself there. Every entry into a slot checks for a win.
 */
namespace Zorvik.Levels;

/// <summary>
/// Five number tiles go onto five slots. Tile 0 has one slot; tiles 1 and 3 may trade slots 1 and 3, and tiles 2 and 4
/// slots 2 and 4, so four arrangements win.
/// </summary>
sealed class Level107 : Component
{
    public required TriggerEmitter[] numbers;
    public required Node[] places;
    /// <summary>
    /// Indexed by tile, giving a slot index: correct2 puts tile 1 on slot 3 and tile 2 on slot 4.
    /// </summary>
    public int[] correct1 = [0, 1, 2, 3, 4], correct2 = [0, 3, 4, 1, 2], correct3 = [0, 3, 2, 1, 4],
        correct4 = [0, 1, 4, 3, 2];

    readonly Dictionary<TriggerEmitter, Node?> positions = [];

    protected override void Start()
    {
        foreach (var tile in numbers)
        {
            positions[tile] = null;
            tile.OnTriggerEnter2d.AddListener(other => Enter(tile, other));
            tile.OnTriggerExit2d.AddListener(other =>
            {
                // If the tile has already entered another slot, the late exit from the old one
                // must not clear the new entry.
                if (positions[tile] != other.Node) return;
                positions[tile] = null;
                tile.Node.Children[0].Position = Vec.Zero;
            });
            tile.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (positions[tile] is not { } slot) return;
                tile.Node.Children[0].Position = Vec.Zero;
                tile.Node.WorldPosition = slot.WorldPosition;
            });
        }
    }

    void Enter(TriggerEmitter tile, Collider other)
    {
        if (other.Node.Tag != "Enemy") return;
        positions[tile] = other.Node;
        AudioManager.PlaySnap();
        // Checked on entry, so the last tile can win while still under the finger.
        if (!Won()) return;
        foreach (var number in numbers) number.Get<DraggableItem>().Enabled = false;
        this.WinAfter(1);
    }

    protected override void LateUpdate()
    {
        foreach (var (tile, slot) in positions)
            if (slot is not null) tile.Node.Children[0].WorldPosition = slot.WorldPosition;
    }

    public bool Won()
    {
        if (positions.Values.Any(slot => slot is null)) return false;
        return new[] { correct1, correct2, correct3, correct4 }.Any(correct =>
            numbers.Index().All(tile => positions[tile.Item] == places[correct[tile.Index]]));
    }
}
