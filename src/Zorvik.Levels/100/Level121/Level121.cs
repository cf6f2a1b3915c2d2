namespace Zorvik.Levels;

/// <summary>
/// The shape, let go while it touches the knife, falls into two halves that part where the knife stood. Its pivot is
/// its left edge, and the knife stands in the same frame as the shape.
/// </summary>
sealed class Level121 : Component
{
    public required Node canvas, kesgiColl, shapeLeft, shapeRight;
    public required TriggerEmitter shape;

    bool isTouching;

    protected override void Start()
    {
        shape.OnTriggerEnter2d.AddListener(_ => isTouching = true);
        shape.OnTriggerExit2d.AddListener(_ => isTouching = false);
        shape.Get<DraggableItem>().DragEndedEvent.AddListener(Cut);
    }

    void Cut()
    {
        if (!isTouching) return;
        var f = (kesgiColl.X - shape.Node.X) / (shape.Node.Width * shape.Node.Scale.X);
        Stretch(shapeLeft, (0, 0), (f, 1));
        Stretch(shapeRight, (f, 0), (1, 1));
        shape.Get<DraggableItem>().Enabled = false;
        shape.Get<Image>().Enabled = false;
        shapeLeft.Show();
        shapeRight.Show();
        shapeLeft.MoveX(-50, 1).Relative();
        shapeRight.MoveX(50, 1).Relative();
        this.WinAfter(1.5f);
    }

    /// <summary>Spans the part of the parent's rectangle between two anchors, one unit wider and taller.</summary>
    static void Stretch(Node half, Vec anchorMin, Vec anchorMax)
    {
        Vec offsetMin = (0, 0), offsetMax = (1, 1);
        (half.Anchor, half.Pivot, half.Position) = (anchorMin, Vec.Zero, offsetMin);
        half.Size = (anchorMax - anchorMin) * half.Parent.Size + offsetMax - offsetMin;
    }
}
