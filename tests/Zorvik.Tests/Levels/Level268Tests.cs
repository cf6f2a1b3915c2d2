/*
 * Joins both dots to the magnet, repeats one join and expects no extra line, then closes the
 * triangle and wins.
 */
namespace Zorvik.Tests.Levels;

public class Level268Tests
{
    [Fact]
    public void ADotWithTwoLinesTakesNoThird()
    {
        using var session = Session.At("Level268");
        var player = new Player(session);
        player.Drag("left dot", to: "magnet");
        player.Drag("right dot", to: "magnet");
        // The magnet already has its two lines, so this drag must add none.
        player.Drag("left dot", to: "magnet");
        Assert.Equal(2, player.All("chalk line").Length);

        // So the triangle can still be closed.
        player.Drag("right dot", to: "left dot");
        player.DragBy("magnet", (0, -150));
        player.Wait(1.5f);
        Assert.True(LevelOutcome.Current.IsWon);
    }
}
