/*
 * Expects no win from the dome, then shakes the bell free.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level43(Player player)
    {
        player.Tap("dome");
        player.ExpectNoWin();
        player.Key(PhoneKey.Shake, 0.5f);
        player.Tap("free bell");
    }
}
