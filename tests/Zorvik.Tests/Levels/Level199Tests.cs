namespace Zorvik.Tests.Levels;

public class Level199Tests
{
    [Fact]
    public void TwoJarsOnOneGhostCatchItOnceAndTheOtherStaysOpen()
    {
        using var session = Session.At("Level199");
        var player = new Player(session);
        var jars = player.All("jar");
        var ghosts = player.All("ghost");
        var ghost = ghosts[0];
        player.Drag(jars[0], to: ghost);
        player.Drag(jars[1], to: ghost);

        player.Tap("switch");
        player.Wait(1.5f);
        Assert.Equal(1, Closed());

        // The ghost is gone, but the other jar is still open, and it can have another ghost.
        player.Tap("switch");
        player.Wait(1.5f);
        player.Drag(jars[1], to: ghosts[1]);
        player.Tap("switch");
        player.Wait(1.5f);
        Assert.Equal(2, Closed());

        int Closed() => jars.Count(jar => jar.Get<Image>().Sprite?.Name == "jar-closed");
    }
}
