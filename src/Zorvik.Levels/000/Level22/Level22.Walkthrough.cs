/*
 * Taps the two starts one after the other without winning, then works them together.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level22(Player player)
    {
        player.Tap("left start");
        player.Tap("right start");
        player.ExpectNoWin(2.5f);
        player.Mark("left start");
        player.Tap("right start");
    }
}
