/*
 * Lets the knight be hit once, then darts him in and out twice, with a wait that outlasts a
 * 2.5-second swing.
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
            player.ExpectNoWin(miss * 3);
            player.DragBy("knight", (260, 0));
            player.DragBy("knight", (-260, 0));
        }
    }
}
