/*
 * Opens the window, moves the swatter and pushes the thermometer up in vain, then pulls it down to
 * win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level303(Player player)
    {
        player.DragBy("sash", (0, 150));
        player.Drag("swatter", to: (-100, -200));
        player.DragBy("thermometer", (0, 150));
        player.ExpectNoWin(3);
        player.DragBy("thermometer", (0, -150));
    }
}
