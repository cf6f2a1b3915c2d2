/*
 * Checks that a shot through the paper doesn't win, then swipes it off and shoots again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level375(Player player)
    {
        player.Tap("shutter");
        player.ExpectNoWin(1.5f);
        player.Tap("paper");
        player.DragBy("paper", (260, -160));
        player.Wait(1);
        player.Tap("shutter");
    }
}
