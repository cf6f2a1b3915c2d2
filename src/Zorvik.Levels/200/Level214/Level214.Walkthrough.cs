/*
 * Taps that win nothing come first, then dragging three things off the heap lets a tap reach the
 * cat.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level214(Player player)
    {
        player.Tap("painting");
        player.Tap("tail");
        player.Tap("teddy");
        player.ExpectNoWin();
        player.DragBy("teddy", (170, -190));
        player.DragBy("t-shirt", (-40, 380));
        player.DragBy("blanket", (150, 330));
        player.Tap("cat");
    }
}
