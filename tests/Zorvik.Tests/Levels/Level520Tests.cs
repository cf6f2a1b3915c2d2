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

    /// <summary>
    /// Before green the sign sends a badge back with a blink of red and switches no lane; a badge still held up to
    /// it as the lights turn green is taken then.
    /// </summary>
    /// <summary>Let go on the sign before green, a badge waits there and is taken when the lights go green; a second is sent back.</summary>
    [Fact]
    public void ABadgeGivenBeforeGreenWaitsOnTheSign()
    {
        using var session = Session.At("Level520");
        var player = new Player(session);
        var (red, badge, other) = (player.Find("red car"), player.Find("red badge"), player.Find("blue badge"));
        var otherHome = other.Position;
        player.Drag("red badge", to: "board");
        Assert.True(player.Find("sign lamp").IsShown, "the sign should blink red");
        player.Drag("blue badge", to: "board");
        player.Wait(1);
        Assert.Equal(otherHome, other.Position);
        Assert.True(badge.WorldPosition.DistanceTo(player.Find("board").WorldPosition) < 150, "the red badge should wait on the sign");

        GreenLight(player);
        player.Wait(0.5f);
        Assert.True(player.Find("sign: red").IsShown);
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
        Assert.True(red.X > 200, "the red car should have reached the line");
    }

    static void GreenLight(Player player) =>
        player.WaitUntil(() => player.Find("lamp").Get<Image>().Color == Palette.Leaf);
}
