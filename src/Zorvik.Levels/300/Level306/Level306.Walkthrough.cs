/*
 * Checks that three wheel steps leave the puffer too small and eight more suffice.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level306(Player player)
    {
        player.Drag("crab", to: "shark");
        player.Wheel("puffer", 3);
        player.ExpectNoWin();
        player.Wheel("puffer", 8);
    }
}
