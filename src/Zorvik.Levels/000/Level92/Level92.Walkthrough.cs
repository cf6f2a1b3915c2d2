/*
 * Expects 999 and 8 to fail before the phone is turned, then taps 8 again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level92(Player player)
    {
        foreach (var wrong in new[] { "planet 999", "planet 8" })
        {
            player.Tap(wrong);
            player.ExpectFailure();
        }
        player.Key(PhoneKey.TurnRight);
        player.Tap("planet 8");
    }
}
