/*
 * Checks that tapping the dome does not win, then wins with a shake.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level60(Player player)
    {
        player.Tap("dome");
        player.ExpectNoWin();
        player.Key(PhoneKey.Shake);
    }
}
