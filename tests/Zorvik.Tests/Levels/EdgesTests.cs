/*
 * Drags the loading bar towards each of the four edges, then checks that it slides on by itself in
 * that direction and can no longer be dragged.
 */
namespace Zorvik.Tests.Levels;

/// <summary>A thing pushed off the screen, tried on level 138's loading bar.</summary>
public class EdgesTests
{
    [Theory]
    [InlineData(700, 0)]
    [InlineData(-700, 0)]
    [InlineData(0, 1300)]
    [InlineData(0, -1100)]
    public void PushedAgainstAnEdgeItLeavesTheFingerAndSlidesOffThatEdge(float x, float y)
    {
        using var session = Session.At("Level138");
        var player = new Player(session);
        var bar = player.Find("loading bar");
        player.DragBy(bar, (x, y));
        var pushed = bar.Position;
        player.Wait(1);
        var slid = bar.Position - pushed;
        Assert.True(slid.X * x + slid.Y * y > 100, $"it slid {slid} when pushed {(x, y)}");
        // A cross product near 0 means no drift sideways: after a push of (700, 0), slid.Y must be
        // almost 0.
        Assert.Equal(0, slid.X * y - slid.Y * x, 1);
        Assert.False(bar.Get<DraggableItem>().Enabled);
    }
}
