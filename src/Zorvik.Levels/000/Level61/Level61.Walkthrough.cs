/*
 * Checks that one finger alone does not win, then parts the halves with both held.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level61(Player player)
    {
        player.DragBy("left", (-300, 0));
        player.ExpectNoWin();

        // Either both fingers pull, or one only holds.
        var bothPull = player.Session.Seed % 2 == 0;
        if (bothPull) player.RightDragBy("left", (-100, 0));
        else player.Mark("left");
        player.DragBy("right", (bothPull ? 100 : 200, 0));
    }
}
