/*
 * Carries the grasshopper while hungry to provoke the failure, then feeds the chain in its right
 * order.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level117(Player player)
    {
        player.Drag("cekirge", to: "mouse");
        player.ExpectFailure();
        player.Drag("leaf", to: "cekirge");
        player.Drag("cekirge", to: "mouse");
        player.ExpectNoWin();
        player.Drag("mouse", to: "cat");
    }
}
