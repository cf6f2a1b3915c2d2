namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level199(Player player)
    {
        // In the dark the ghosts show; in the light the jars go where they were.
        player.Tap("switch");
        player.Wait(1.2f);
        player.Tap("switch");
        player.Wait(1.2f);
        var jars = player.All("jar");
        var ghosts = player.All("ghost");
        player.Drag(jars[0], to: (0, 0));
        player.Tap("switch");
        player.ExpectNoWin(1.5f);
        player.Tap("switch");
        player.Wait(1.2f);
        foreach (var (jar, ghost) in jars.Zip(ghosts)) player.Drag(jar, to: ghost);
        player.Tap("switch");
    }
}
