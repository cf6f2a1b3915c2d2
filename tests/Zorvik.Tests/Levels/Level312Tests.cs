/*
 * Puts two ghosts into one jar, takes the first out again, and checks that the lamp then shrinks
 * only the one still inside.
 */
namespace Zorvik.Tests.Levels;

public class Level312Tests
{
    [Fact]
    public void AJarKeepsTheGhostInsideItWhenAnotherOneLeaves()
    {
        using var session = Session.At("Level312");
        var player = new Player(session);
        var (jar, ghosts) = (player.All("jar")[0], player.All("ghost"));
        player.Drag(jar, to: (0, 100));
        foreach (var ghost in ghosts)
        {
            // A tween left running could carry the ghost off the position set next.
            Tweens.Kill(ghost);
            ghost.Position = (400, -400);
        }
        // One ghost drifts into the jar, a second joins it, and the first drifts out again.
        var (first, second) = (ghosts[0], ghosts[1]);
        first.Position = jar.Position;
        player.Wait(0.2f);
        second.Position = jar.Position;
        player.Wait(0.2f);
        first.Position = (-400, -400);
        player.Wait(0.2f);
        player.Tap("lamp");
        player.Wait(1.5f);
        // The ghost in the jar ends at scale zero, the one outside at full size.
        Assert.Equal((Vec.Zero, Vec.One), (second.Scale, first.Scale));
    }
}
