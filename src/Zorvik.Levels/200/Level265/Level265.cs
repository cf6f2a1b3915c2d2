namespace Zorvik.Levels;

/// <summary>
/// Lines are drawn from dots to items, one line to a dot and one to an item. Once the first four items have each
/// taken a line, the level is won if those lines are the first four dots', and otherwise all lines clear after the
/// cross.
/// </summary>
sealed class Level265 : Component
{
    /// <summary>Its x scale turns world units into canvas units.</summary>
    public Node canvas = Scenes.Canvas;

    /// <summary>The line targets, each with an image.</summary>
    public required ButtonExtended[] items;

    /// <summary>One line for each dot, in the same order, the right dots first; a line's pivot is on its dot.</summary>
    public required Node[] lines;

    public required ButtonExtended[] dots;

    /// <summary>For each line, the index of the item it ends on, or -1.</summary>
    public List<int> lineMatches = [];

    /// <summary>For each line, whether its dot is held.</summary>
    public List<bool> isPressed = [];

    protected override void Start()
    {
        isPressed = [.. lines.Select(_ => false)];
        lineMatches = [.. lines.Select(_ => -1)];
        for (var i = 0; i < dots.Length; i++)
        {
            var index = i;
            dots[i].onPress.AddListener(() => isPressed[index] = true);
            dots[i].onRelease.AddListener(() =>
            {
                isPressed[index] = false;
                if (lineMatches[index] == -1) lines[index].Size = (20, 20);
            });
        }
        for (var k = 0; k < items.Length; k++)
        {
            var (item, index) = (items[k], k);
            item.onEnter.AddListener(() => OnItemEnter(item, index));
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < lines.Length; i++)
            if (isPressed[i] && lineMatches[i] == -1) MoveLineAt(lines[i], Input.WorldPosition.X, Input.WorldPosition.Y);
    }

    public void MoveLineAt(Node line, float x, float y)
    {
        var d = (new Vec(x, y) - line.WorldPosition) / canvas.Scale.X;
        line.Size = (d.Length, 20);
        line.Rotation = d.Angle;
    }

    void OnItemEnter(ButtonExtended item, int k)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            if (!isPressed[i] || lineMatches[i] != -1) continue;
            item.Get<Image>().TakesPresses = false;
            lineMatches[i] = k;
            AudioManager.PlaySnap();
            MoveLineAt(lines[i], item.Node.WorldPosition.X, item.Node.WorldPosition.Y);
            CheckWin();
        }
    }

    public void CheckWin()
    {
        if (!Enumerable.Range(0, 4).All(lineMatches.Contains)) return;
        var right = lineMatches.Take(4).All(k => k != -1) && lineMatches.Skip(4).All(k => k == -1)
            && lineMatches.Take(4).Order().SequenceEqual([0, 1, 2, 3]);
        if (!right)
        {
            this.WaitAndDo(1, () => Effects.Failure(this).OnDestroyed(ClearLines));
            return;
        }
        this.WinAfter(1);
        this.WaitAndDo(1, () =>
        {
            foreach (var dot in dots) dot.Get<Image>().TakesPresses = false;
        });
    }

    void ClearLines()
    {
        foreach (var item in items) item.Get<Image>().TakesPresses = true;
        for (var i = 0; i < lines.Length; i++)
        {
            lineMatches[i] = -1;
            dots[i].OnPointerUp(null);
            MoveLineAt(lines[i], lines[i].WorldPosition.X, lines[i].WorldPosition.Y);
        }
    }
}
