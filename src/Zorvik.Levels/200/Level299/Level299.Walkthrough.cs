/*
 * Tugs at the rabbit in vain, then leads it past the coins, pausing at each stop for it to catch
 * up.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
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
