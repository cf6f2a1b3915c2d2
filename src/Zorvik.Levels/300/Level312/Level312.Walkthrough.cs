namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level312(Player player)
    {
        // The lamp shows the ghosts, but the jars on the shelf are nowhere near them.
        player.Tap("lamp");
        player.Wait(1.2f);
        player.Tap("lamp");
        player.ExpectNoWin(1.2f);
        var jars = player.All("jar");
        (float X, float Y)[] paths = [(-245, 285), (250, 275), (-300, -35), (220, -115)];
        foreach (var (jar, spot) in jars.Zip(paths)) player.Drag(jar, to: spot);
        player.Tap("lamp");
        player.Wait(1.2f);
    }
}
