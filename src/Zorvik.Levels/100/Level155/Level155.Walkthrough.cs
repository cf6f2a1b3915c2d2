/*
 * Tries the decoys, then uncovers the ring and taps it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level155(Player player)
    {
        player.Tap("bag");
        player.Tap("drop");
        player.Tap("lady");
        player.ExpectNoWin();
        player.Tap("bird");
        // The bird's hop takes 0.45 seconds; it starts back at 2.8.
        player.Wait(0.6f);
        player.Tap("diamond ring");
    }
}
