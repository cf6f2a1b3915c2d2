namespace Zorvik.Tests.Levels;

public class Level511Tests
{
    /// <summary>The fight holds while the hint is open, and goes on from there once it is closed.</summary>
    [Fact]
    public void TheExchangesWaitBehindTheHint()
    {
        using var session = Session.At("Level511");
        var player = new Player(session);
        player.Wait(2.3f);
        player.Tap("hint");
        player.Wait(10);
        Assert.Equal(0, session.Failures);
        Assert.True(player.Find("red heart 0").Get<DraggableItemV2>().Enabled, "the first heart should have come loose");
        Assert.Equal(2, player.All("blue heart 0").Length + player.All("blue heart 1").Length + player.All("blue heart 2").Length);

        player.Tap("got it");
        player.WaitUntil(() => session.Failures == 1, seconds: 10);
    }

    /// <summary>Left in the middle of an exchange, the fight's waits end with the scene and touch nothing of it.</summary>
    [Fact]
    public void LeavingMidFightEndsTheFight()
    {
        using var session = Session.At("Level511");
        var player = new Player(session);
        player.Wait(3);
        Scenes.Load("StartScreen");
        player.Wait(8);
        Assert.Equal((0, 0), (session.Failures, session.Passes));
    }
}
