/*
 * Checks that the race of level 178 is decided only once. A car is put on the finish line by hand,
 * after a win or during a failure, and the count of failures must not change.
 */
namespace Zorvik.Tests.Levels;

public class Level178Tests
{
    [Fact]
    public void ACarThatTouchesTheLineAfterTheWinLosesNothing()
    {
        using var session = Session.At("Level178");
        var player = new Player(session);
        // With the line moved the race is won; left in place, as in the next test, it fails.
        player.DragBy("finish line", (0, -480));
        player.Tap("go");
        player.WaitUntil(() => LevelOutcome.Current.IsWon);
        player.Find("red car").WorldPosition = player.Find("finish line").WorldPosition;
        player.Wait(0.5f);
        Assert.Equal(0, session.Failures);
        // The pass is counted some time after IsWon turns true, so it is waited for.
        player.WaitUntil(() => session.Passes == 1);
    }

    [Fact]
    public void ASecondContactWhileTheRaceIsFailingGivesNoSecondReset()
    {
        using var session = Session.At("Level178");
        var player = new Player(session);
        var (line, blue) = (player.Find("finish line"), player.Find("blue car"));
        var start = blue.WorldPosition;
        player.Tap("go");
        player.WaitUntil(() => session.Failures == 1);
        blue.WorldPosition = line.WorldPosition;
        player.Wait(0.3f);
        Assert.Equal(1, session.Failures);

        // The failure mark has to go before the cars' return to the start can be checked.
        player.WaitUntil(() => player.All(Effects.FailureName) is []);
        player.Wait(0.2f);
        Assert.Equal(start, blue.WorldPosition);
        Assert.Equal(1, session.Failures);
    }
}
