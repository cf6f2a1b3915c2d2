/*
 * Wheels down over the basket to zoom out, then taps the socks.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level50(Player player)
    {
        player.Tap("basket");
        player.Wheel("basket", -9);
        player.Tap("socks");
    }
}
