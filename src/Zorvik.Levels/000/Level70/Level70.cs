/*
 * Turns its node to one of four quarters while it is held, by the direction from the press to the
 * finger's present position. Reaching 180 sets over, which freezes the figure there, then raises
 * Solved and starts the win.
 */
namespace Zorvik.Levels;

/// <summary>The figure turns by quarters to where the finger has gone. The half turn wins.</summary>
sealed class Level70_9 : Component
{
    public readonly Signal Solved = new();
    public required Node canvas;

    Vec dragStartPos;
    bool dragging, over;

    protected override void Start()
    {
        var btn = this.Get<ButtonExtended>();
        btn.onPress.AddListener(() => (dragging, dragStartPos) = (true, Input.Position));
        btn.onRelease.AddListener(() => dragging = false);
    }

    protected override void Update()
    {
        if (!dragging || over) return;
        // Angles count from the right, so a pull up gives 90, down gives 270 and left gives 180.
        // Exactly 45 still falls to 0, and exactly 135 to 90.
        Node.Rotation = Vec.Right.AngleTo(Input.Position - dragStartPos) switch
        {
            > 135 or < -135 => 180,
            > 45 => 90,
            < -45 => 270,
            _ => 0,
        };
        if (Node.Rotation != 180) return;
        over = true;
        Solved.Invoke();
        this.WinAfter(1, under: canvas);
    }
}
