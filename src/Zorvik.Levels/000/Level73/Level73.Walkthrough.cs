/*
 * Taps the mouse and the curtain, which mustn't win, then swipes the curtain to the left.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level73(Player player)
    {
        player.Tap("mouse");
        player.Tap("curtain");
        player.ExpectNoWin();
        player.DragBy("curtain", (-180, 0));
    }
}
