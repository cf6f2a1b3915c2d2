/*
 * Moves three clouds and the hat until a fire starts, then passes a cloud over the sun and expects
 * no new sunbeam.
 */
namespace Zorvik.Tests.Levels;

public class Level264Tests
{
    [Fact]
    public void TheSunShinesThroughTheLensOnlyOnce()
    {
        using var session = Session.At("Level264");
        var player = new Player(session);
        var clouds = player.All("cloud");
        player.Drag(clouds[0], to: (-300, 330));
        player.Drag(clouds[1], to: (-330, 110));
        player.Drag(clouds[2], to: (390, 390));
        player.DragBy("hat", (260, 120));
        player.WaitFor("fire");
        // The first beam must be gone by now, or the last check could not tell it from a new one.
        player.Wait(1.1f);
        Assert.Empty(player.All("sunbeam"));

        // Something that crosses the sun once the fire burns starts nothing again.
        var (sun, cloud) = (player.Find("sun"), clouds[0]);
        cloud.Position = sun.Position;
        player.Wait(0.1f);
        cloud.Position = (-300, 330);
        player.Wait(0.5f);
        Assert.Empty(player.All("sunbeam"));
    }
}
