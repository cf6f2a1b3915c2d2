/*
 * Tries the wrench on the cap without winning, then shakes.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level25(Player player)
    {
        player.Drag("wrench", to: "cap");
        player.ExpectNoWin(2.5f);
        player.Key(PhoneKey.Shake);
    }
}
