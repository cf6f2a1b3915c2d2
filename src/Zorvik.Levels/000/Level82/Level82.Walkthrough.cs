/*
 * Taps the cards in pip order, which fails, then from the bottom of the pile up.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level82(Player player)
    {
        foreach (var pips in "123456") player.Tap($"card {pips}");
        player.ExpectFailure();
        foreach (var pips in "426153") player.Tap($"card {pips}");
    }
}
