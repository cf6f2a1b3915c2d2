/*
 * Presses the radio's button in vain, slides the radio away and taps the parrot.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level16(Player player)
    {
        player.Tap("power button");
        player.ExpectNoWin();
        player.DragBy("radio", (-350, 0));
        player.Tap("parrot");
    }
}
