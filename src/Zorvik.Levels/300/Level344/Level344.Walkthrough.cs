/*
 * Checks that a tap, the ring and a leftward swipe win nothing, then swipes right, within the
 * scene's -50 to 40 degrees.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level344(Player player)
    {
        player.Tap("boy");
        player.Drag("ring", to: "boy");
        player.ExpectNoWin(1.5f);
        player.DragBy("boy", (-200, 0));
        player.ExpectNoWin(1.5f);
        player.DragBy("boy", (220, 0));
    }
}
