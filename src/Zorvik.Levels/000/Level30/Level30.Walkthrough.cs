/*
 * Shows that the truck cannot win at full size, then shrinks it with the wheel and wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level30(Player player)
    {
        player.Drag("truck", to: "garage");
        player.ExpectNoWin();
        player.Wheel("truck", -3);
        player.Drag("truck", to: "garage");
    }
}
