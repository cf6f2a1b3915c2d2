namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level245(Player player)
    {
        // Far off, the house is too small for the key: it knocks, and comes back.
        player.Drag("key", to: "house");
        player.ExpectNoWin(1);
        player.Tap("boy");

        player.Wheel("house", 7);
        player.Drag("key", to: "house");
    }
}
