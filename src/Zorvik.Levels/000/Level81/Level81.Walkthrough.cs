/*
 * Opens the jar, then tips the phone onto its left side three times, expecting no win after the
 * first two pours.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level81(Player player)
    {
        player.Tap("lid");
        for (var pour = 0; pour < 2; pour++)
        {
            player.Key(PhoneKey.TurnLeft);
            player.ExpectNoWin(1.5f);
            player.Key(PhoneKey.TurnRight);
        }
        player.Key(PhoneKey.TurnLeft);
    }
}
