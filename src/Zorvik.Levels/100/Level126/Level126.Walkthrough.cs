/*
 * Tries taps and drags up and left that must not win, then an almost level rightward drag that
 * does.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level126(Player player)
    {
        player.Tap("ice");
        player.Drag("wallet", to: "boy");
        player.DragBy("wallet", (0, 300));
        player.DragBy("wallet", (-250, 0));
        player.ExpectNoWin();
        player.DragBy("wallet", (330, 20));
    }
}
