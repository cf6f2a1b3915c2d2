/*
 * Offers the doughnut, bites all the apples, then takes the worm to the hook.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level89(Player player)
    {
        player.Drag("doughnut", to: "hook");
        foreach (var apple in player.All("apple")) player.Tap(apple);
        player.ExpectNoWin(3);
        player.Drag("worm", to: "hook");
    }
}
