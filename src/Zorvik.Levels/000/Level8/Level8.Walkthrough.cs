/*
 * Tries the thread on the ear's slot, then checks that two parts out of three don't win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level8(Player player)
    {
        player.Drag("thread", to: "ear slot");
        player.Drag("ear", to: "ear slot");
        player.Drag("nose", to: "nose slot");
        player.ExpectNoWin();
        player.Drag("eye", to: "eye slot");
    }
}
