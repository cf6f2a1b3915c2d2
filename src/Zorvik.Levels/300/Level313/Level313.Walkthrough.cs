/*
 * Tries the hook, the dolphin and the whale, expects no win, then hooks the shark.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level313(Player player)
    {
        player.Tap("hook");
        player.Drag("dolphin", to: "hook");
        player.Wait(1.2f);
        player.Tap("whale");
        player.ExpectNoWin();
        player.Drag("shark", to: "hook");
    }
}
