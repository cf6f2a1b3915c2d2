/*
 * The match lights candle 1 but not candle 3; candle 1 then lights candle 2.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level99(Player player)
    {
        player.Drag("match", to: "candle 1");
        player.Drag("match", to: "candle 3");
        player.ExpectNoWin();
        player.Drag("candle 1", to: "candle 2");
    }
}
