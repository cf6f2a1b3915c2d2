/*
 * Fails on a healthy monkey, then shakes the phone and taps the sick one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level18(Player player)
    {
        player.Tap("monkey");
        player.ExpectFailure();
        player.Key(PhoneKey.Shake);
        player.Tap("sick-monkey");
    }
}
