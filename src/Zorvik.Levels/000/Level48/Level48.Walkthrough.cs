/*
 * Expects one clock alone to fail, then marks both clocks and taps the rooster.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level48(Player player)
    {
        player.Tap("low clock");
        player.ExpectFailure();
        player.Mark("low clock");
        player.Mark("high clock");
        player.Tap("rooster");
    }
}
