namespace Zorvik.Levels;

/// <summary>
/// Three bricks fall under their own weight; once none is held or still moving fast, and each lies one brick's height
/// above the next, the tower stands and the level is won.
/// </summary>
sealed class Level159 : Component
{
    public required List<DraggableItem> bricks;
    public Body[] bricksRB = [];
    public List<Node> bricksRT = [];
    public bool over;

    /// <summary>Where the tick comes, clear of the tower.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        bricksRB = [.. bricks.Select(brick => brick.Get<Body>())];
        bricksRT = [.. bricks.Select(brick => brick.Node)];
    }

    protected override void Update()
    {
        if (over) return;
        if (bricks.Any(brick => brick.dragging) || bricksRB.Any(body => body.Velocity.Length >= 3)) return;
        var heights = bricksRT.Select(rt => rt.Position.Y).OrderByDescending(y => y).ToArray();
        var (y0, y1, y2) = (heights[0], heights[1], heights[2]);
        if (y1 + 116 < y0 && y0 < y1 + 120 && y2 + 116 < y1 && y1 < y2 + 120)
        {
            over = true;
            this.WinAfter(1, at: tickAt);
        }
    }
}
