namespace Zorvik.Tests.Levels;

public class Level494Tests
{
    /// <summary>Her fall stands still while the hint is open, and goes on from there once it is closed.</summary>
    [Fact]
    public void TheFallWaitsWhileTheHintIsOpen()
    {
        using var session = Session.At("Level494");
        var player = new Player(session);
        var girl = player.Find("girl");
        var top = girl.Y;
        player.WaitUntil(() => girl.Y < top - 50, 5);
        player.Tap("hint");
        player.Wait(0.2f);
        var held = girl.Y;
        player.Wait(12);
        Assert.Equal(held, girl.Y);
        Assert.Equal(0, session.Failures);

        player.Tap("got it");
        player.Wait(1);
        Assert.True(girl.Y < held);
        player.WaitUntil(() => session.Failures > 0, 10);
    }
}
