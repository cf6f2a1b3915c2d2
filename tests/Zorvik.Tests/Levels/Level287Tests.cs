namespace Zorvik.Tests.Levels;

public class Level287Tests
{
    [Fact]
    public void TheCornerFreedAgainAfterTheWinPassesTheLevelOnce()
    {
        using var session = Session.At("Level287");
        var player = new Player(session);
        var ticks = 0;
        session.Stepped += () => ticks = Math.Max(ticks, player.All(Effects.SuccessName).Length);
        var doughnut = player.Find("doughnut");
        player.Drag(doughnut, to: (330, -300));
        player.Tap("corner cell");
        Assert.True(LevelOutcome.Current.IsWon, "the X in the corner didn't win");

        // The doughnut goes back onto the corner and off it again while the tick shows, and the corner is pressed again.
        var off = doughnut.Position;
        doughnut.Position = player.Find("corner cell").Position;
        player.Wait(0.1f);
        doughnut.Position = off;
        player.Wait(0.1f);
        player.Tap("corner cell");
        player.WaitUntil(() => session.Passes == 1);
        player.Wait(3);
        // The second press was taken, and still the level passes once.
        Assert.Equal(2, ticks);
        Assert.Equal(1, session.Passes);
        Assert.Equal(0, session.Failures);
    }
}
