/*
 * Tries a wrong tile, then brings the swan and the rings.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level85(Player player)
    {
        player.Drag("tile 9", "x");
        player.Drag("swan", "y");
        player.ExpectNoWin();
        player.Drag("rings", "x");
    }
}
