namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level289(Player player)
    {
        // Too short, the log catches on the far edge, tips into the river and drifts back to the boy's feet.
        player.Drag("log", to: "gap");
        player.ExpectNoWin(3.2f);
        player.Tap("boy");
        player.Wheel("log", 3);
        player.Drag("log", to: "gap");
    }
}
