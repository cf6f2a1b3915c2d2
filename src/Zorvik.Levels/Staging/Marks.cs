namespace Zorvik.Levels.Staging;

/// <summary>Things found one by one keep a tick each, a small lasting mark on the thing itself.</summary>
public static class Marks
{
    /// <summary>
    /// Makes <paramref name="tick"/> a small mark on <paramref name="found"/>, without the confetti, so that only the
    /// last tick looks like the win. It sits on the thing's middle line, <paramref name="up"/> of the way up it.
    /// </summary>
    public static void AsMark(this AutoDestroySelf tick, Node found, float up)
    {
        var node = tick.Node;
        node.Find("sparks")?.Destroy();
        var rect = found.WorldRect;
        node.WorldPosition = (rect.Centre.X, rect.Min.Y + rect.Size.Y * up);
        node.Scale = Scenes.Canvas.Scale / found.WorldScale * 0.3f;
        foreach (var badge in node.Children)
        {
            Tweens.Kill(badge);
            (badge.Position, badge.Scale) = (Vec.Zero, Vec.Zero);
            badge.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }
    }
}
