namespace Zorvik.Tests.Levels;

public class Level334Tests
{
    [Fact]
    public void TheBoyCantBeShutInWhileTheFailureShows()
    {
        using var session = Session.At("Level334");
        var player = new Player(session);
        // The first time in, he wriggles out; then he is let walk to the party.
        player.Drag("boy", to: "ambulance");
        player.WaitUntil(() => session.Failures == 1, 20);
        player.Drag("boy", to: "ambulance");
        Assert.True(player.Find("boy").IsShown);
        player.WaitUntil(() => player.All(Effects.FailureName) is [], 5);
        // Put back as it was, he can be shut in and driven off once.
        player.Wait(0.5f);
        player.Drag("boy", to: "ambulance");
        player.DragBy("ambulance", (200, 0));
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(1, session.Failures);
    }
}
