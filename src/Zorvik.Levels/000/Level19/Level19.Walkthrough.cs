/*
 * Tries the teddy bear, then turns left twice, expecting no win between.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level19(Player player)
    {
        player.Drag("teddy-bear", to: "baby");
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(3.5f);
        player.Key(PhoneKey.TurnLeft);
    }
}
