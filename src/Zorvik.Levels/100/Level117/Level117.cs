/*
 * Keeps the rules of the food chain as three fed flags, each of which unlocks the next step. Watch
 * turns drag events into dragging flags, and the trigger handlers use them to let the carried
 * piece decide what a meeting means. A right meeting sets a flag or wins; a wrong one goes through
 * Fail to Res, which restores pieces and flags. The scene reads the public flags to update its
 * pictures.
 */
namespace Zorvik.Levels;

/// <summary>
/// A food chain: the leaf goes to the grasshopper, the fed grasshopper to the mouse, the fed mouse to the cat. Any
/// other meeting of a carried piece gets a cross, and everything goes back where it began.
/// </summary>
sealed class Level117 : Component
{
    public required TriggerEmitter cat, mouse, cekirge, leaf;

    public bool catFed, mouseFed, cekirgeFed;
    bool catDragging, mouseDragging, cekirgeDragging, leafDragging;
    Vec catStartPos, mouseStartPos, cekirgeStartPos, leafStartPos;

    protected override void Start()
    {
        (catStartPos, mouseStartPos, cekirgeStartPos, leafStartPos) =
            (cat.Node.WorldPosition, mouse.Node.WorldPosition, cekirge.Node.WorldPosition, leaf.Node.WorldPosition);

        Watch(cat, dragging => catDragging = dragging);
        Watch(mouse, dragging => mouseDragging = dragging);
        Watch(cekirge, dragging => cekirgeDragging = dragging);
        Watch(leaf, dragging => leafDragging = dragging);

        leaf.OnTriggerEnter2d.AddListener(other =>
        {
            // A resting piece that gets touched ignores the contact; without this guard it would
            // judge the meeting as well.
            if (!leafDragging) return;
            leaf.Node.Active = false;
            if (other.Node.Name == "cekirge") cekirgeFed = true;
            else Fail(leaf);
        });
        cekirge.OnTriggerEnter2d.AddListener(other =>
        {
            if (!cekirgeDragging) return;
            cekirge.Node.Active = false;
            // Both conditions count: a grasshopper that reaches the mouse before having the leaf
            // has cekirgeFed false and fails.
            if (other.Node.Name == "mouse" && cekirgeFed) mouseFed = true;
            else Fail(cekirge);
        });
        mouse.OnTriggerEnter2d.AddListener(other =>
        {
            if (!mouseDragging) return;
            mouse.Node.Active = false;
            if (other.Node.Name == "cat" && mouseFed)
            {
                catFed = true;
                this.WinAfter(1);
            }
            else Fail(mouse);
        });
        // The cat ends the chain and has nobody to go to, so whatever it meets while carried is a
        // failure.
        cat.OnTriggerEnter2d.AddListener(_ =>
        {
            if (!catDragging) return;
            cat.Node.Active = false;
            Fail(cat);
        });
    }

    public void Res()
    {
        // All four go back, not just the one that failed, because pieces eaten earlier are
        // inactive too.
        foreach (var (piece, start) in new[]
            { (cat, catStartPos), (mouse, mouseStartPos), (cekirge, cekirgeStartPos), (leaf, leafStartPos) })
        {
            // Released before being moved, so that a drag still held doesn't go on from the
            // starting place.
            piece.Get<DraggableItem>().OnPointerUp(null);
            piece.Node.Active = true;
            piece.Node.WorldPosition = start;
        }
        catFed = mouseFed = cekirgeFed = false;
    }

    static void Watch(TriggerEmitter piece, Action<bool> setDragging)
    {
        var drag = piece.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() =>
        {
            setDragging(true);
            // Child 0 has to be the shadow, which the scene ensures by adding it first.
            piece.Node.Children[0].Hide();
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            setDragging(false);
            piece.Node.Children[0].Show();
        });
    }

    /// <summary>
    /// The reset waits for the failure effect to be destroyed, so the failed piece stays hidden
    /// while the cross is showing.
    /// </summary>
    void Fail(TriggerEmitter piece) => Effects.Failure(this, at: piece).OnDestroyed(Res);
}
