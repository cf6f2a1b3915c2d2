namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level203(Player player)
    {
        player.Tap("cup");
        // The right piece, but far too small: it rattles in the hole.
        player.Drag("piece", to: "placed piece");
        player.ExpectNoWin();
        player.Wheel("piece", 2);
        player.ExpectNoWin();
        player.Wheel("piece", 3);
    }
}
