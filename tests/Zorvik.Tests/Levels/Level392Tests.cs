/*
 * Lifts three covers off the car, taps it to win, then taps it three times more and expects a
 * single pass.
 */
namespace Zorvik.Tests.Levels;

public class Level392Tests
{
    [Fact]
    public void PressingTheCarAgainAfterTheWinPassesTheLevelOnce()
    {
        using var session = Session.At("Level392");
        var player = new Player(session);
        foreach (var cover in new[] { "blanket", "tent", "box" })
        {
            player.Press(cover);
            player.MoveBy((0, 150));
            player.Release();
        }
        player.Wait(1.2f);
        player.Tap("car");
        player.Tap("car", times: 3);
        // Looked at straight after the taps, as a second win would add another node of this name.
        Assert.Single(Scenes.Root.Tree(), node => node.Name == Effects.SuccessName);
        player.WaitUntil(() => session.Passes > 0);
        player.Wait(1);
        Assert.Equal(1, session.Passes);
    }
}
