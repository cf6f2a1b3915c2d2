namespace Zorvik.Tests.Levels;

public class Level520Tests
{
    /// <summary>
    /// While the hint is open the race neither starts nor goes on, and the cars stand where they are; closed, the
    /// race goes on from there.
    /// </summary>
    [Fact]
    public void TheRaceHoldsBehindTheHint()
    {
        using var session = Session.At("Level520");
        var player = new Player(session);
        var (red, blue) = (player.Find("red car"), player.Find("blue car"));
        var start = (red.Position, blue.Position);
        player.Wait(1);
        player.Tap("hint");
        player.Wait(6);
        Assert.NotEqual(Palette.Leaf, player.Find("lamp").Get<Image>().Color);
        Assert.Equal(start, (red.Position, blue.Position));
        player.Tap("got it");

        GreenLight(player);
        player.Wait(1);
        player.Tap("hint");
        var held = (red.Position, blue.Position);
        player.Wait(8);
        Assert.Equal(held, (red.Position, blue.Position));
        Assert.Equal((0, 0), (session.Failures, session.Passes));

        player.Tap("got it");
        player.Wait(0.5f);
        Assert.True(blue.X > held.Item2.X, "the race should go on once the hint is closed");
        player.WaitUntil(() => session.Failures == 1);
    }

    /// <summary>Once the blue car is home, the rock meeting the red car is too late to stop the race.</summary>
    [Fact]
    public void NothingOnTheRoadUndoesTheWin()
    {
        using var session = Session.At("Level520");
        var player = new Player(session);
        GreenLight(player);
        player.Drag("red badge", to: "board");
        player.WaitUntil(() => LevelOutcome.Current.IsWon);
        player.Find("rock").WorldPosition = player.Find("red car").WorldPosition;
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
        Assert.Empty(player.All("crash"));
    }

    static void GreenLight(Player player) =>
        player.WaitUntil(() => player.Find("lamp").Get<Image>().Color == Palette.Leaf);
}
