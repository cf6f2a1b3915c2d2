/*
 * Taps two decoys, then wins by pulling the cloth aside.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level147(Player player)
    {
        player.Tap("basket");
        player.Tap("tail");
        player.ExpectNoWin();
        // Passes the threshold of 50, within the 210 of travel.
        player.DragBy("skirt", (-200, 0));
    }
}
