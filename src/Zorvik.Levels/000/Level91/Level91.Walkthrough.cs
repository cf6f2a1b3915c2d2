/*
 * Two holds of 1.5 seconds must not add up to a win; one of 2.2 passes the limit.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level91(Player player)
    {
        player.Drag("magic-wand", to: "frog");
        player.Hold("frog", 1.5f);
        player.Hold("frog", 1.5f);
        player.ExpectNoWin();
        player.Hold("frog", 2.2f);
    }
}
