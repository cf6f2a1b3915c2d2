/*
 * Tries the alarm clock, trumpet and feather on the sleeping man, checks that nothing is won, then
 * brings the coffee.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level223(Player player)
    {
        player.Tap("alarm-clock");
        player.Drag("alarm-clock", to: "man");
        player.Drag("trumpet", to: "man");
        player.Drag("feather", to: "man");
        player.ExpectNoWin();
        player.Drag("coffee", to: "man");
    }
}
