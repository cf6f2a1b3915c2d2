/*
 * Leaves lamp 2 dark while the lamp is dragged off, then lights it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level27(Player player)
    {
        player.Tap("switch 4", times: 2);
        player.Tap("switch 1");
        player.DragBy("lamp", (220, 0));
        player.ExpectNoWin();
        player.Tap("switch 3");
    }
}
