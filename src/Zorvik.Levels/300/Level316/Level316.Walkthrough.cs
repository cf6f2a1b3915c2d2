/*
 * Tries the moon, torch and driver, expects no win, then brings the bulb to the headlight.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level316(Player player)
    {
        player.Tap("moon");
        player.Tap("torch");
        player.Drag("torch", to: "headlight");
        player.Tap("driver");
        player.ExpectNoWin();
        player.Drag("bulb", to: "headlight");
    }
}
