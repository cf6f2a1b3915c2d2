namespace Zorvik.Levels;

/// <summary>
/// Cables are drawn from the sockets to the lamps with the finger. Once the four lamps are all joined, the level is
/// won if the joined cables are exactly those of the first four sockets; otherwise the cross comes up and every cable
/// comes loose.
/// </summary>
sealed class Level158 : Component
{
    public required Node canvas;
    public required ButtonExtended[] items;
    public required Node[] lines;
    public required ButtonExtended[] dots;

    /// <summary>For each line, the item it is joined to, or -1.</summary>
    public int[] lineMatches = [];

    bool[] isPressed = [];

    /// <summary>Set while a decided outcome waits to be shown: no join counts until it has been.</summary>
    bool pending;

    protected override void Start()
    {
        isPressed = new bool[lines.Length];
        lineMatches = [.. lines.Select(_ => -1)];
        foreach (var (i, dot) in dots.Index())
        {
            dot.onPress.AddListener(() =>
            {
                dot.Node.Children[0].Get<Graphic>().TakesPresses = false;
                isPressed[i] = true;
            });
            dot.onRelease.AddListener(() =>
            {
                isPressed[i] = false;
                if (lineMatches[i] != -1) return;
                dot.Node.Children[0].Get<Graphic>().TakesPresses = true;
                lines[i].Size = (8, 8);
            });
        }
        foreach (var (j, item) in items.Index()) item.onEnter.AddListener(() => Join(item, j));
    }

    protected override void Update()
    {
        var pointer = Input.WorldPosition;
        for (var i = 0; i < lines.Length; i++)
            if (isPressed[i] && lineMatches[i] == -1) MoveLineAt(lines[i], pointer.X, pointer.Y);
    }

    /// <summary>Lays a line from where it starts towards a point of the world.</summary>
    public void MoveLineAt(Node line, float x, float y)
    {
        var v = (new Vec(x, y) - line.WorldPosition) / canvas.Scale.X;
        line.Size = (v.Length, 8);
        line.Rotation = v == Vec.Zero ? 0 : MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;
    }

    void Join(ButtonExtended item, int j)
    {
        if (pending) return;
        for (var i = 0; i < lines.Length; i++)
        {
            if (!isPressed[i] || lineMatches[i] != -1) continue;
            item.Get<Graphic>().TakesPresses = false;
            lineMatches[i] = j;
            AudioManager.PlaySnap();
            MoveLineAt(lines[i], item.Node.WorldPosition.X, item.Node.WorldPosition.Y);
            CheckWin();
        }
    }

    public void CheckWin()
    {
        if (pending || !new[] { 0, 1, 2, 3 }.All(lineMatches.Contains)) return;
        pending = true;
        var won = lineMatches.Take(4).All(match => match != -1) && lineMatches.Skip(4).All(match => match == -1);
        if (won)
        {
            this.WinAfter(1);
            this.WaitAndDo(1, () =>
            {
                foreach (var dot in dots) dot.Get<Graphic>().TakesPresses = false;
            });
        }
        else this.WaitAndDo(1, () => Effects.Failure(this).OnDestroyed(Clear));
    }

    void Clear()
    {
        foreach (var item in items) item.Get<Graphic>().TakesPresses = true;
        for (var i = 0; i < lines.Length; i++)
        {
            lineMatches[i] = -1;
            dots[i].OnPointerUp(null);
            MoveLineAt(lines[i], lines[i].WorldPosition.X, lines[i].WorldPosition.Y);
        }
        pending = false;
    }
}
