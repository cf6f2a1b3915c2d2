/*
 * Tries level 209's decoys, expecting no win, then opens the tin and feeds the girl.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level209(Player player)
    {
        player.Drag("apple", to: "mouth");
        player.Tap("teapot");
        player.Tap("tin");
        player.Tap("bubble");
        player.ExpectNoWin();
        player.Tap("lid");
        // Outlasts the donut's 0.35-second rise out of the tin.
        player.Wait(0.5f);
        player.Drag("donut", to: "mouth");
    }
}
