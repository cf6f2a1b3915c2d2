/*
 * Lights 4 with a stray 8, expects no win, then swaps 8 for 5.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level321(Player player)
    {
        player.Tap("candle 4");
        player.Tap("candle 8");
        player.ExpectNoWin(2.5f);
        player.Tap("candle 8");
        player.Tap("candle 5");
    }
}
