/*
 * Pulls the curl from 20 to 270, short of the 350 needed, then to 470.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level139(Player player)
    {
        player.Drag("stool", to: "boy");
        player.Tap("boy");
        player.DragBy("curl", (0, 250));
        player.ExpectNoWin();
        player.DragBy("curl", (0, 200));
    }
}
