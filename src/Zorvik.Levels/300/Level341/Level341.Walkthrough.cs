/*
 * Rings the clock at the feet, which must not win, then at trig.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level341(Player player)
    {
        player.Tap("sleeper");
        player.Drag("alarm clock", to: "feet");
        player.ExpectNoWin(1.5f);
        player.Drag("alarm clock", to: "trig");
    }
}
