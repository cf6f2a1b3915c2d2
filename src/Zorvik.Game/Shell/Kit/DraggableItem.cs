namespace Zorvik.Game.Shell.Kit;

/// <summary>
/// Follows the finger that pressed it. Clearing <see cref="dragging"/> or <see cref="Component.Enabled"/> stops it
/// silently; <see cref="Disable"/> and <see cref="OnPointerUp"/> raise <see cref="DragEndedEvent"/>.
/// </summary>
public class DraggableItem : KitComponent, IPointerHandler
{
    public enum DragType { Horizontal, Vertical, Both }

    const int AnyPointer = -1;

    public readonly Signal DragStartedEvent = new(), DragEndedEvent = new();
    public DragType dragType = DragType.Both;
    public bool dragging;

    /// <summary>Keeps its pivot within <see cref="constaintsRect"/>.</summary>
    public bool constrainPosition;

    public Node? constaintsRect;

    /// <summary>Moves its body in the physics step, so that solid things stop it.</summary>
    public bool useRb2d;

    /// <summary>Follows the very finger that pressed it, rather than the first on the screen.</summary>
    public bool supportMultiTouch = true;

    /// <summary>From the finger to the item, in the world.</summary>
    public Vec offset;

    int pointerId = AnyPointer;

    Vec? fingerPos => (supportMultiTouch && pointerId != AnyPointer ? Input.TouchWithId(pointerId)?.Position : Input.Position)
        is { } onScreen ? Scenes.ScreenToWorld(onScreen) : default(Vec?);

    /// <summary>Where the drag wants it; null while there is no drag.</summary>
    Vec? Goal => dragging && offset + fingerPos is { } free
        ? dragType switch
        {
            DragType.Horizontal => Node.WorldPosition with { X = free.X },
            DragType.Vertical => Node.WorldPosition with { Y = free.Y },
            _ => free,
        }
        : default(Vec?);

    public virtual void OnPointerDown(Touch? touch)
    {
        pointerId = touch?.Id ?? AnyPointer;
        if (fingerPos is not { } finger) return;
        (offset, dragging) = (Node.WorldPosition - finger, true);
        DragStartedEvent.Invoke();
        if (useRb2d) (Node.Get<Body>().Velocity, Node.Get<Body>().AngularVelocity) = (Vec.Zero, 0);
    }

    public virtual void OnPointerUp(Touch? touch)
    {
        dragging = false;
        DragEndedEvent.Invoke();
    }

    public virtual void Disable()
    {
        OnPointerUp(null);
        Enabled = false;
    }

    public void Enable() => Enabled = true;

    protected override void Update()
    {
        if (!useRb2d && Goal is { } goal) Node.WorldPosition = Constrained(goal);
    }

    protected override void FixedUpdate()
    {
        if (useRb2d && Goal is { } goal) Node.Get<Body>().MovePosition(goal);
    }

    protected Vec Constrained(Vec point) => constrainPosition ? constaintsRect?.WorldRect.Clamp(point) ?? point : point;
}

/// <summary>A drag that can also come to the front when pressed and slide home when released.</summary>
public sealed class DraggableItemV2 : DraggableItem
{
    public bool autoResetPosOnRelease, moveFrontOnDrag;
    public float autoResetDur = 1;
    public AudioClip? autoResetSound;

    Vec startPos;
    Tween? t;

    public DraggableItemV2() => supportMultiTouch = false;

    public override void OnPointerDown(Touch? touch)
    {
        base.OnPointerDown(touch);
        t?.Kill();
        if (moveFrontOnDrag) Node.BringToFront();
    }

    public override void OnPointerUp(Touch? touch)
    {
        base.OnPointerUp(touch);
        if (Enabled && autoResetPosOnRelease) ResetPosition();
    }

    /// <summary>Switches off before it releases, so it doesn't slide home.</summary>
    public override void Disable()
    {
        Enabled = false;
        OnPointerUp(null);
    }

    public void ResetPosition()
    {
        autoResetSound?.Play();
        t?.Kill();
        t = Node.MoveToWorld(startPos, autoResetDur);
    }

    public void ConstraintUpdate() => Node.WorldPosition = Constrained(Node.WorldPosition);

    protected override void Start() => startPos = Node.WorldPosition;
}
