namespace Zorvik.Levels.Staging;

static class OneStroke
{
    const float Thickness = 24;

    /// <summary>A figure to trace in one stroke. Its edges join dots by index: "dot 0", "dot 1"...</summary>
    public static DrawLine OneStrokeFigure(this IHasNode stage, Vec[] dots, (int From, int To)[] edges)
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
        foreach (var (index, spot) in dots.Index())
        {
            var dot = stage.Group($"dot {index}", spot, (140, 140)).Holdable();
            dot.Oval(traced, Vec.Zero, (84, 84)).Oval(plain, Vec.Zero, (60, 60));
            level._circleFull[index] = dot.Oval(traced, Vec.Zero, (44, 44)).Hidden().WhenShown(() => Sounds.Pop.Play());
            dot.onPress.AddListener(() => level.OnCirclePress(index));
            dot.onEnter.AddListener(() => level.OnCircleEnter(index));
        }
        return level;
    }
}
