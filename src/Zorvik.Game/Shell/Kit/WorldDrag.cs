/*
 * Covers dragging and pressing by collider instead of by picture, and sliding items home.
 * DraggableTrigger moves its node itself, while TriggerEventSystem finds a DraggableItem under the
 * finger and calls its pointer methods. DraggableItemResetter only listens to the drag events of
 * its items, so it works however they were pressed.
 */
namespace Zorvik.Game.Shell.Kit;

/// <summary>Drags its node by the area of its collider.</summary>
public sealed class DraggableTrigger : KitComponent, IPointerHandler
{
    public readonly Signal DragStartedEvent = new(), DragEndedEvent = new();

    /// <summary>
    /// From the finger to the node in the world; null while there is no drag.
    /// </summary>
    Vec? offset;

    void IPointerHandler.OnPointerDown(Touch touch)
    {
        DragStartedEvent.Invoke();
        // Keeps the grip: a node at (5, 2) pressed at (4, 2) gives (1, 0), so a finger at (6, 3)
        // puts it at (7, 3), without a jump to the finger.
        offset = Node.WorldPosition - Input.WorldPosition;
    }

    void IPointerHandler.OnPointerUp(Touch touch)
    {
        offset = null;
        DragEndedEvent.Invoke();
    }

    protected override void Start() => Node.PressByCollider();
    /// <summary>
    /// Ends the drag without raising DragEndedEvent.
    /// </summary>
    protected override void OnDisable() => offset = null;

    protected override void Update()
    {
        if (offset is { } held) Node.WorldPosition = held + Input.WorldPosition;
    }
}

/// <summary>Slides each of its items back to where it began whenever it is let go.</summary>
public sealed class DraggableItemResetter(params DraggableItem[] items) : KitComponent
{
    public AudioClip? resetSound;
    public float dur = 1;

    protected override void Start()
    {
        foreach (var item in items)
        {
            var pos = item.Node.WorldPosition;
            Tween? slide = null;
            // A slide still running would go on moving the item against the finger.
            item.DragStartedEvent.AddListener(() => slide?.Kill(), this);
            item.DragEndedEvent.AddListener(() =>
            {
                resetSound?.Play();
                // DraggableItem.Disable also raises DragEndedEvent, so an item switched off that
                // way slides home too.
                slide = item.MoveToWorld(pos, dur).Id(item);
            }, this);
        }
    }
}

/// <summary>Presses and releases, through their colliders, the draggable items whose image takes no presses.</summary>
public sealed class TriggerEventSystem : KitComponent
{
    DraggableItem? lastItem;

    protected override void Update()
    {
        // With no touch given, the item follows the general input position rather than one
        // finger's id. The press is handled before the release, so a tap within one frame still
        // gets both.
        if (Input.WentDown && lastItem.OrNull() is null) (lastItem = RaycastWithTransparency())?.OnPointerDown(null);
        if (!Input.WentUp) return;
        lastItem.OrNull()?.OnPointerUp(null);
        lastItem = null;
    }

    /// <summary>
    /// An item whose image takes presses is skipped, as is one without an image.
    /// </summary>
    static DraggableItem? RaycastWithTransparency() => Physics.CollidersAt(Input.WorldPosition)
        .Where(hit => hit.Node.TryGet<Image>() is { TakesPresses: false })
        .Select(hit => hit.Node.TryGet<DraggableItem>())
        .FirstOrDefault(item => item is not null);
}

static class ColliderPresses
{
    public static void PressByCollider(this Node node) =>
        (node.Get<Collider>().TakesPresses, node.Get<Graphic>().TakesPresses) = (true, false);
}
