/*
 * Sets the level's two time fields by hand, with 0.3 left to run, and expects one failure and no
 * pass in the three seconds after it.
 */
namespace Zorvik.Tests.Levels;

public class Level372Tests
{
    [Fact]
    public void RunningOutJustBeforeTheEndIsALossWithNoWinAfterIt()
    {
        using var session = Session.At("Level372");
        var player = new Player(session);
        player.Wait(1);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level372>()).First(script => script is not null)!;
        (level.timePassed, level.timeLeft) = (14.5f, 0.3f);
        player.WaitUntil(() => session.Failures == 1, 3);
        player.Wait(3);
        Assert.Equal(0, session.Passes);
    }
}
