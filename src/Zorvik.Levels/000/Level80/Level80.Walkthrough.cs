/*
 * Checks that the can on the cold hob doesn't win before the knob is tapped.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level80(Player player)
    {
        player.Drag("cat", "can");
        player.Wait(0.5f);
        player.Drag("can", "hob");
        player.ExpectNoWin(4);
        player.Tap("knob");
    }
}
