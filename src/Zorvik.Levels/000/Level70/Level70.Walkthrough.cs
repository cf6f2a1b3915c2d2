/*
 * Pulls down for a mere quarter turn, then left for the winning half turn.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level70(Player player)
    {
        player.DragBy("nine", (0, -150));
        player.ExpectNoWin();
        player.DragBy("nine", (-150, 0));
    }
}
