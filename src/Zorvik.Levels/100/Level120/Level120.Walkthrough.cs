/*
 * Shuts the outer holes, sees the mouse return to the middle one, then wins by shutting that
 * behind it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level120(Player player)
    {
        player.Tap("valve 1");
        player.Tap("mouse 1");
        player.WaitFor("mouse 2");
        player.Tap("valve 1");
        player.Tap("valve 3");
        player.Tap("mouse 2");
        player.WaitFor("mouse 2");
        player.ExpectNoWin();
        player.Tap("mouse 2");
        // Has to come within the half second before the mouse looks for an open hole; later, it
        // would be out and block the valve.
        player.Tap("valve 2");
    }
}
