/*
 * Disturbs the tortoise twice, each time waiting less than the full 8 seconds.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level102(Player player)
    {
        player.Drag("strawberry", to: "shell");
        player.ExpectNoWin(6.5f);
        player.Tap((0, -380));
        player.ExpectNoWin(7);
    }
}
