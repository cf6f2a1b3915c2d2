/*
 * Drags three stars to one window and expects the second and third to stay active, with no pass.
 */
namespace Zorvik.Tests.Levels;

public class Level384Tests
{
    [Fact]
    public void AWindowThatShowsAStarTakesNoOther()
    {
        using var session = Session.At("Level384");
        var player = new Player(session);
        foreach (var star in new[] { "star 1", "star 2", "star 3" })
        {
            player.Drag(star, to: "window 2");
            player.Wait(0.8f);
        }
        // A wrong pass would need time to arrive, so the check waits for it.
        player.Wait(3);
        Assert.Equal(0, session.Passes);
        Assert.Equal(2, player.All("star 2").Concat(player.All("star 3")).Count(star => star.Active));
    }
}
