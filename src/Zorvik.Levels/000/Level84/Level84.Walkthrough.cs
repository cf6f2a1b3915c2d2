/*
 * Tries the socks and a tap on the present before dragging it over.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level84(Player player)
    {
        player.Drag("socks", "children");
        player.Tap("present");
        player.ExpectNoWin();
        player.Drag("present", "children");
    }
}
