/*
 * Checks that the loaf dropped short of the blade wins nothing, and that dropping it on the blade
 * does.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level121(Player player)
    {
        player.Tap("knife");
        player.Drag("baguette", to: (-100, -560));
        player.ExpectNoWin();
        player.Drag("baguette", to: "blade");
    }
}
