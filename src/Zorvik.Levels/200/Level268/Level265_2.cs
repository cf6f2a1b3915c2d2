namespace Zorvik.Levels;

/// <summary>
/// Lines drawn between dots, from a pressed dot to the one it is let go on. The level is won when every dot has
/// exactly two lines and the draggable middle dot has been moved at least <see cref="midDotMinY"/> up or down. A dot
/// that has its two lines takes no more, and should the lines leave no way to finish, they all clear.
/// </summary>
sealed class Level265_2 : Component
{
    public float midDotMinY = 100;

    /// <summary>The middle dot, which carries a draggable item; only its height above where it began matters.</summary>
    public required Node midDot;

    /// <summary>All the dots, the middle one included.</summary>
    public required ButtonExtended[] dots;

    public required Func<Node, Line> linePrefab;

    /// <summary>Where the tick comes, clear of the figure.</summary>
    public Node? tickAt;

    /// <summary>Raised when the lines clear, for the picture.</summary>
    public readonly Signal Cleared = new();

    public readonly Dictionary<ButtonExtended, int> dotConnections = [];
    public readonly Dictionary<ButtonExtended, bool> isHovering = [];
    public Line? curLine;
    public bool over;

    readonly List<Line> drawn = [];

    protected override void Start()
    {
        foreach (var dot in dots)
        {
            (dotConnections[dot], isHovering[dot]) = (0, false);
            dot.onEnter.AddListener(() => isHovering[dot] = true);
            dot.onExit.AddListener(() => isHovering[dot] = false);
            dot.onPress.AddListener(() => OnPress(dot));
            dot.onRelease.AddListener(() => OnRelease(dot));
        }
    }

    void OnPress(ButtonExtended dot)
    {
        if (dotConnections[dot] == 2) return;
        curLine = linePrefab(Node);
        curLine.startTarget = dot.Node;
        curLine.SetEndPosToMouse();
    }

    void OnRelease(ButtonExtended dot)
    {
        if (curLine is null) return;
        var end = dots.FirstOrDefault(other => other != dot && isHovering[other]);
        if (end is null || dotConnections[end] == 2)
        {
            curLine.Node.Destroy();
            curLine = null;
            return;
        }
        AudioManager.PlaySnap();
        dotConnections[dot]++;
        dotConnections[end]++;
        curLine.endTarget = end.Node;
        drawn.Add(curLine);
        curLine = null;
        if (dots.Count(other => dotConnections[other] < 2) == 1) ClearLines();
    }

    protected override void Update()
    {
        if (over) return;
        if (Input.IsDown && curLine is not null) curLine.SetEndPosToMouse();
        if (!dots.All(dot => dotConnections[dot] == 2) || MathF.Abs(midDot.Y) < midDotMinY) return;
        over = true;
        midDot.Get<DraggableItem>().Disable();
        this.WinAfter(1, at: tickAt);
    }

    /// <summary>No two dots are left that could still take a line, yet not every dot has two: start afresh.</summary>
    void ClearLines()
    {
        foreach (var line in drawn) line.Node.Destroy();
        drawn.Clear();
        foreach (var dot in dots) dotConnections[dot] = 0;
        Cleared.Invoke();
    }
}
