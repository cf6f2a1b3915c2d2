namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level420(Player player)
    {
        // A ball or a cookie only makes it roar.
        player.Drag("ball", to: "monster");
        player.ExpectNoWin(1.5f);
        player.Drag("cookie", to: "monster");
        player.ExpectNoWin(1.5f);

        // The photo shows what it misses.
        player.Drag("teddy", to: "monster");
    }
}
