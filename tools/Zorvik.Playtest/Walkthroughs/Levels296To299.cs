/*
 * Plays levels 296 to 299 by dragging things by set distances or to set points, so a change to a
 * scene's layout can break these scripts.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level296(Player player)
    {
        player.DragBy("knight", (300, 0));
        player.ExpectFailure();
        for (var miss = 0; miss < 2; miss++)
        {
            // The time is 0 on the first pass and 3 on the second; each pass moves the knight 260
            // across and back, leaving it where it was.
            player.ExpectNoWin(miss * 3);
            player.DragBy("knight", (260, 0));
            player.DragBy("knight", (-260, 0));
        }
    }

    static void Level297(Player player)
    {
        player.Tap((350, -380));
        player.ExpectNoWin();
        player.DragBy((400, 0), (-850, 0));
        player.Tap("sleeper");
    }

    static void Level298(Player player)
    {
        player.Drag("alarm-clock", to: "owl");
        player.DragBy("left lid", (0, 230));
        player.DragBy("right lid", (0, 230));
        player.ExpectNoWin();
        // Plain drags of both lids must not win, so the left one is now pulled with RightDragBy
        // first.
        player.RightDragBy("left lid", (0, 230));
        player.DragBy("right lid", (0, 230));
    }

    static void Level299(Player player)
    {
        player.DragBy("rabbit", (0, 300));
        player.ExpectNoWin();
        foreach (var spot in new Vec[] { (-360, -440), (-360, -70), (365, -70), (365, 330), (-330, 330) })
        {
            player.Drag("carrot", to: spot);
            player.Wait(1);
        }
    }
}
