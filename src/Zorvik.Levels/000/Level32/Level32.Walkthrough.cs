/*
 * Taps the bear, which must fail, then flips the phone over.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level32(Player player)
    {
        player.Tap("bear-back");
        player.ExpectFailure();
        player.Key(PhoneKey.Flip);
    }
}
