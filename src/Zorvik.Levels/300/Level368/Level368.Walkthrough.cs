/*
 * Cuts a man's beard without winning, then the woman's to win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level368(Player player)
    {
        player.Tap("sailor woman");
        player.Tap("woman's beard");
        player.DragBy("beard 1", (0, -90));
        player.ExpectNoWin(1.5f);
        // The low waypoints keep the blade under the beards it passes.
        player.Drag("sword", to: "beard 0", via: [(200, -560), (-390, -560)]);
        player.ExpectNoWin(2);
        player.Drag("sword", to: "woman's beard", via: [(200, -560), (60, -560)]);
    }
}
