namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level319(Player player)
    {
        // The ghost doesn't fit in the small jar, and the sun is too much for it.
        player.Drag("ghostBody", to: "jar");
        player.Drag("sun", to: "ghostBody");
        player.Wait(1);
        player.ExpectNoWin();
        player.Wheel("jar", 12);
        player.Drag("jar", to: "ghostBody");
        player.Wait(0.5f);
        player.Drag("jar", to: "sun");
    }
}
