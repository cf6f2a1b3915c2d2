/*
 * Taps the switch of level 199 twice and follows the leftmost jar: the first tap fades it out and
 * disables dragging, the second brings it back.
 */
namespace Zorvik.Tests.Levels;

/// <summary>The light that shows ghosts, tried on level 199's jars.</summary>
public class GhostLightTests
{
    [Fact]
    public void InGhostLightTheJarsFadeAndStayPutUntilTheLightGoesBack()
    {
        using var session = Session.At("Level199");
        var player = new Player(session);
        var jar = player.All("jar").MinBy(jar => jar.WorldPosition.X)!;
        var (where, look) = (jar.WorldPosition, jar.Get<Image>());

        player.Tap("switch");
        player.Wait(1.2f);
        Assert.Equal(0, look.Color.A, 0.01f);
        Assert.False(jar.Get<DraggableItem>().Enabled);

        player.Tap("switch");
        player.Wait(1.2f);
        Assert.Equal(1, look.Color.A, 0.01f);
        // A real drag shows that the jar can be moved again, not only seen.
        player.DragBy(jar, (150, 200));
        Assert.NotEqual(where, jar.WorldPosition);
    }
}
