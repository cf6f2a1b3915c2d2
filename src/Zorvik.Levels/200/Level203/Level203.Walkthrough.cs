namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level203(Player player)
    {
        player.Tap("cup");
        // The right piece, but far too small: it rattles in the hole and hops back onto the table.
        player.Drag("piece", to: "placed piece");
        player.ExpectNoWin();
        player.Wheel("piece", 2);
        player.Drag("piece", to: "placed piece");
        player.ExpectNoWin();
        player.Wheel("piece", 3);
        player.Drag("piece", to: "placed piece");
    }
}
