/*
 * Shakes once with the lid loose, expecting failure, then again while holding it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level104(Player player)
    {
        player.Key(PhoneKey.Shake);
        player.ExpectFailure();
        player.Press("lid grip");
        player.Key(PhoneKey.Shake);
        player.Release();
    }
}
