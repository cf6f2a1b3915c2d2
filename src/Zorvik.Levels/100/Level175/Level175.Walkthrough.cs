/*
 * Tries taps and the door first, expecting no win, then breaks the window.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level175(Player player)
    {
        player.Tap("door");
        player.Tap("window");
        player.Drag("stone", to: "door");
        player.ExpectNoWin();
        player.Drag("stone", to: "window");
    }
}
