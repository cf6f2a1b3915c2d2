namespace Zorvik.Levels.Staging;

static class OneStroke
{
    const float Thickness = 24;

    /// <summary>The red copy of a broken stroke, which shakes and fades over the figure.</summary>
    public const string BrokenName = "broken stroke";

    /// <summary>
    /// A figure to trace in one stroke. Its edges join dots by index: "dot 0", "dot 1"... A stroke that is let go
    /// before the figure is done flashes red, shakes and fades, with <paramref name="broken"/>, and then the dots
    /// where a whole stroke can begin (those where an odd number of lines meet) pulse.
    /// </summary>
    public static DrawLine OneStrokeFigure(this IHasNode stage, Vec[] dots, (int From, int To)[] edges,
        AudioClip? broken = null)
    {
        var (plain, traced) = (Color.White, Palette.Grape);
        var level = stage.Node.Add(new DrawLine
        {
            _connections = [.. edges.Select(edge => new DrawLine.Connection(
                edge.From, edge.To, stage.Stroke(plain, dots[edge.From], dots[edge.To], Thickness)))],
            _lineRenderer = stage.Box(traced, Vec.Zero, (0, Thickness), Thickness / 2).Faded(0.6f).Hidden()
                .Add(new Line()),
            _circleFull = new Node[dots.Length],
            _normalColor = plain,
            _selectedLineColor = traced,
        });
        var ends = new List<Node>();
        foreach (var (index, spot) in dots.Index())
        {
            var dot = stage.Group($"dot {index}", spot, (140, 140)).Holdable();
            dot.Oval(traced, Vec.Zero, (84, 84)).Oval(plain, Vec.Zero, (60, 60));
            level._circleFull[index] = dot.Oval(traced, Vec.Zero, (44, 44)).Hidden().WhenShown(() => Sounds.Pop.Play());
            dot.onPress.AddListener(() => level.OnCirclePress(index));
            dot.onEnter.AddListener(() => level.OnCircleEnter(index));
            if (edges.Count(edge => edge.From == index || edge.To == index) % 2 == 1) ends.Add(dot.Node);
        }

        // The figure forgets a stroke in the frame that it is let go, so what it had traced is kept from the frame
        // before, and drawn again in red over the white lines.
        var used = new bool[edges.Length];
        var solved = false;
        level.Solved.AddListener(() => solved = true);
        stage.Group("stroke watch").EachFrame(() =>
        {
            if (Input.WentUp && !solved && used.Any(edge => edge))
            {
                (broken ?? Sounds.Nope).Play();
                var red = stage.Group(BrokenName);
                foreach (var (_, edge) in edges.Index().Where(edge => used[edge.Index]))
                    red.Stroke(Palette.Coral, dots[edge.From], dots[edge.To], Thickness + 6).TakesPresses = false;
                red.ShakePosition(14, 0.45f, 18);
                red.FadeTo(0, 0.4f).Delay(0.45f).OnComplete(red.Destroy);
                foreach (var end in ends)
                    end.PunchScale(0.4f, 0.5f).Delay(0.75f).OnComplete(() => end.PunchScale(0.4f, 0.5f));
            }
            foreach (var (i, edge) in level._connections.Index()) used[i] = edge.isUsed;
        });
        return level;
    }
}
