using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

/// <summary>The one-stroke figures of levels 93 and 153: a stroke let go too soon must be seen to break.</summary>
public class OneStrokeTests
{
    /// <summary>
    /// The two edges traced stay on screen in red for a moment and then go; meanwhile only the dots where an odd
    /// number of lines meet pulse, and the figure is whole and white again.
    /// </summary>
    [Theory]
    [InlineData("Level153", new[] { 4, 5, 6 }, new[] { 4, 5 })]
    [InlineData("Level93", new[] { 0, 1, 3 }, new[] { 2, 6 })]
    public void AStrokeLetGoTooSoonFlashesRedAndPointsToTheEnds(string level, int[] stroke, int[] ends)
    {
        using var session = Session.At(level);
        var player = new Player(session);
        player.Press($"dot {stroke[0]}");
        foreach (var dot in stroke.Skip(1)) player.MoveTo($"dot {dot}");
        player.Release();

        var broken = player.Find(OneStroke.BrokenName);
        Assert.Equal(stroke.Length - 1, broken.Children.Count);
        Assert.All(broken.Children, red => Assert.Equal(Palette.Coral, red.Get<Image>().Color));

        var dots = Enumerable.Range(0, 8).Select(i => player.Find($"dot {i}")).ToArray();
        var grown = new float[dots.Length];
        for (var t = 0f; t < 2; t += 0.05f)
        {
            player.Wait(0.05f);
            foreach (var (i, dot) in dots.Index()) grown[i] = MathF.Max(grown[i], dot.Scale.X - 1);
        }
        Assert.Empty(player.All(OneStroke.BrokenName));
        Assert.Equal(ends, grown.Index().Where(dot => dot.Item > 0.1f).Select(dot => dot.Index));
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
