namespace Zorvik.Tests.Levels;

public class Level450Tests
{
    [Fact]
    public void ALostRoundCanNotBeWonAfterwards()
    {
        using var session = Session.At("Level450");
        var player = new Player(session);
        player.Tap("odd");
        player.Wait(1);
        player.DragBy("palm", (0, -160));
        player.Tap("odd");
        player.WaitUntil(() => session.Failures > 0, 3);

        // Closed again and guessed the other way before the round starts over, the hand would pay for a lost round.
        player.DragBy("palm", (0, -160));
        player.Wait(0.3f);
        Assert.False(player.Sees("odd") || player.Sees("even"));
        player.Wait(3);
        Assert.Equal((0, 1), (session.Passes, session.Failures));
    }
}
