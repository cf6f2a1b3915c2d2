/*
 * Drags right past the trap, expecting no win, then left to get out.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level10(Player player)
    {
        player.DragBy("ok", (420, 0));
        player.ExpectNoWin();
        player.DragBy("ok", (-470, 0));
    }
}
