/*
 * Checks that Level307 shows no bolt after its winning shot, and that Level308 lets the cups be
 * lifted without a failure once the magician sleeps.
 */
namespace Zorvik.Tests.Levels;

public class Levels307And308Tests
{
    [Fact]
    public void TheCloudsDoNotStrikeAgainAfterTheWinningShot()
    {
        using var session = Session.At("Level307");
        var player = new Player(session);
        player.Drag("hay", to: (380, -100));
        player.Drag("cat", to: "catTrig");
        player.Drag("cloud", to: "cloud1");
        // The bolt has to be seen this time, or its absence later would prove nothing.
        Assert.True(player.Sees("bolt"));
        player.Wait(1);
        player.Drag("cloud", to: "cloud1");
        Assert.False(player.Sees("bolt"));
    }

    [Fact]
    public void AllThreeCupsMayBeLiftedOnceTheMagicianSleeps()
    {
        using var session = Session.At("Level308");
        var player = new Player(session);
        var cups = player.All("cup");
        // The taps rely on him being asleep after these 26 seconds.
        player.Wait(26);
        player.Tap(cups[0]);
        player.Tap(cups[1]);
        player.ExpectNoWin();
        player.Tap(cups[2]);
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
    }
}
