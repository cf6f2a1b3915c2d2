/*
 * Solves the level by pouring coffee first, checking that it alone doesn't win, then adding water
 * and bringing the full mug to the mouth.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level288(Player player)
    {
        // Neither a prod nor the alarm wakes him.
        player.Tap("grandpa");
        player.Tap("alarm clock");
        player.Tap("kettle");
        player.Tap("closet");
        player.Drag("coffee", to: "mug");
        player.ExpectNoWin(1);
        player.WaitFor("hot kettle");
        player.Drag("hot kettle", to: "mug");
        // Outlasts the full mug's bounce, two half-second loops.
        player.Wait(1.2f);
        player.Drag("full mug", to: "mouth");
    }
}
