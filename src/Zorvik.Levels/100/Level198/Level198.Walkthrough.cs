/*
 * Tries the horn and the slow car in vain before using the roof.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level198(Player player)
    {
        player.Tap("police car");
        player.Drag("police light", to: "slow car");
        player.ExpectNoWin();
        player.Drag("police light", to: "roof");
    }
}
