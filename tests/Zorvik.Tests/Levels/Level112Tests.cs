/*
 * Plays the river crossing of level 112 and checks the boat after a failure on the way and after
 * the win. A passenger on board is a child of the boat, and the boat's X is positive on the right
 * bank and negative on the left.
 */
namespace Zorvik.Tests.Levels;

public class Level112Tests
{
    [Fact]
    public void AResetDuringACrossingLeavesTheBoatMooredOnTheRight()
    {
        using var session = Session.At("Level112");
        var player = new Player(session);
        player.Tap("cat");
        // Sailing with the cat leaves the mouse and the cheese behind, which gives the one failure
        // expected below.
        player.Tap("boat");
        player.Wait(2);

        var boat = player.Find("boat");
        Assert.Equal(1, session.Failures);
        Assert.True(boat.X > 0, $"the boat was left at {boat.X}");
        player.Tap("mouse");
        Assert.Same(boat, player.Find("mouse").Parent);
    }

    [Fact]
    public void OnceAllThreeAreAcrossThePassengersNoLongerMove()
    {
        using var session = Session.At("Level112");
        var player = new Player(session);
        foreach (var step in new[]
        {
            "mouse", "boat", "mouse", "boat", "cat", "boat", "mouse", "boat", "cheese", "boat", "cheese", "boat",
            "mouse", "boat", "mouse",
        })
        {
            player.Tap(step);
            if (step == "boat") player.Wait(1.2f);
        }
        var mouse = player.Find("mouse");
        player.Tap("mouse");
        Assert.Same(mouse, player.Find("mouse"));
        player.Tap("boat");
        player.Wait(0.5f);
        // The solution has seven crossings, so the boat ends on the left.
        Assert.True(player.Find("boat").X < 0, "the boat sailed after the win");
        Assert.Equal(0, session.Failures);
    }
}
