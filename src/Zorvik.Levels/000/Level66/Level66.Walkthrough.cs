/*
 * Checks that a pull to the wrong side leaves the wallet shut and that opening it isn't yet a win.
 * Each 2.5 outlasts the wait of 2 before a win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level66(Player player)
    {
        player.DragBy("wallet", (150, 150));
        player.Tap("wallet");
        player.ExpectNoWin(2.5f);
        player.DragBy("wallet", (-150, 170));
        player.ExpectNoWin(2.5f);
        player.Tap("wallet");
    }
}
