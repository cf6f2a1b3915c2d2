namespace Zorvik.Levels;

/// <summary>
/// Rides on the figure that is dragged to the cat. The edges of the screen lead round to the opposite side, and the
/// wire sends the figure back to where it started.
/// </summary>
sealed class Level399 : Component
{
    public required AudioClip disapper;
    public Func<IHasNode, IHasNode?, AutoDestroySelf> correctIcon = Effects.Success;
    public required Node lv399, topPos, bottomPos, leftPos, rightPos;
    public required Collider tel, cat;
    public Vec startPos;
    public bool isDone;

    DraggableItem di = null!;

    protected override void Start()
    {
        di = Node.Get<DraggableItem>();
        startPos = Node.WorldPosition;
    }

    protected override void Update()
    {
        var at = Node.WorldPosition;
        if (cat.Bounds.Contains(at))
        {
            if (isDone) return;
            isDone = true;
            di.dragging = false;
            di.Enabled = false;
            correctIcon(lv399, lv399).WinOnDestroyed();
            return;
        }
        if (at.Y > topPos.WorldPosition.Y) Wrap(at with { Y = bottomPos.WorldPosition.Y + 50 });
        else if (at.Y < bottomPos.WorldPosition.Y) Wrap(at with { Y = topPos.WorldPosition.Y - 50 });
        else if (at.X > rightPos.WorldPosition.X) Wrap(at with { X = leftPos.WorldPosition.X + 50 });
        else if (at.X < leftPos.WorldPosition.X) Wrap(at with { X = rightPos.WorldPosition.X - 50 });
        else if (tel.Bounds.Contains(at))
        {
            di.dragging = false;
            Node.WorldPosition = startPos;
        }
    }

    void Wrap(Vec to)
    {
        di.dragging = false;
        disapper.Play();
        Node.WorldPosition = to;
    }
}
