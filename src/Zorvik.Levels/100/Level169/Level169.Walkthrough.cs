/*
 * Plays level 169 through: decoys first, then swipes in wrong directions, then both corners
 * raised, checking that one corner alone does not win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level169(Player player)
    {
        player.Tap("sun");
        player.Tap("nose");
        player.Tap("little snowman");
        // Sideways and down, the corners stay as they are.
        player.DragBy("mouth-left", (-220, 0));
        player.DragBy("mouth-right", (0, -160));
        player.ExpectNoWin();
        player.DragBy("mouth-left", (-20, 200));
        player.ExpectNoWin(1);
        player.DragBy("mouth-right", (30, 210));
    }
}
