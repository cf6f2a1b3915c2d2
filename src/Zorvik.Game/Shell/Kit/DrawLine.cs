namespace Zorvik.Game.Shell.Kit;

/// <summary>The one-stroke puzzle: walk every edge of a figure once, without lifting the finger.</summary>
public sealed class DrawLine : LevelBase
{
    /// <summary>For the scene to show what the figure was.</summary>
    public readonly Signal Solved = new();

    /// <summary>The rubber band from the last circle to the finger.</summary>
    public required Line _lineRenderer;

    /// <summary>The look of each circle once the stroke has been there.</summary>
    public required Node[] _circleFull;

    public required Connection[] _connections;
    public required Color _normalColor, _selectedLineColor;

    bool _drawing;
    int _lastPoint = -1;

    public void OnCirclePress(int index)
    {
        if (over) return;
        _lineRenderer.Node.Active = _drawing = true;
        Visit(index);
    }

    public void OnCircleEnter(int index)
    {
        if (!_drawing || !IsConnected(index, _lastPoint, out var edge) || edge.isUsed) return;
        (edge.isUsed, edge.line.Color) = (true, _selectedLineColor);
        Visit(index);
        CheckSuccess();
    }

    public bool IsConnected(int a, int b, out Connection _conn) => (_conn = Array.Find(_connections,
        edge => (edge.point1, edge.point2) == (a, b) || (edge.point2, edge.point1) == (a, b))!) is not null;

    public void CheckSuccess()
    {
        if (!_connections.All(edge => edge.isUsed)) return;
        _lineRenderer.Node.Active = _drawing = false;
        over = true;
        Solved.Invoke();
        Win();
    }

    protected override void Update()
    {
        if (over) return;
        if (Input.WentUp)
        {
            _lineRenderer.Node.Active = _drawing = false;
            foreach (var edge in _connections) (edge.isUsed, edge.line.Color) = (false, _normalColor);
            foreach (var circle in _circleFull) circle.Hide();
        }
        if (_drawing) _lineRenderer.SetEndPosToMouse();
    }

    void Visit(int index)
    {
        _circleFull[_lastPoint = index].Show();
        _lineRenderer.startPos = _circleFull[index].WorldPosition;
    }

    /// <summary>An edge between two circles, in either direction.</summary>
    public sealed record Connection(int point1, int point2, Image line)
    {
        public bool isUsed;
    }
}

/// <summary>Stretches its node from one world point to another after every frame.</summary>
public sealed class Line : KitComponent
{
    /// <summary>When set, an end follows that node.</summary>
    public Node? startTarget, endTarget;

    public Vec startPos, endPos;

    public void SetEndPosToMouse() => endPos = Input.WorldPosition;
    public static Vec WorldToCanvasPos(Vec worldPos) => worldPos / Scenes.Canvas.Scale.X;

    protected override void Awake() => Node.Pivot = (0, 0.5f);

    protected override void LateUpdate()
    {
        startPos = startTarget.OrNull()?.WorldPosition ?? startPos;
        endPos = endTarget.OrNull()?.WorldPosition ?? endPos;
        Node.WorldPosition = startPos;
        Node.Width = WorldToCanvasPos(endPos - startPos).Length;
        Node.Rotation = (endPos - startPos).Angle - Node.Parent.WorldRotation;
    }
}
