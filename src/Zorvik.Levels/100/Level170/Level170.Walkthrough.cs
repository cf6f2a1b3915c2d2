/*
 * Plays level 170 through: decoys and vertical pulls must not win, then an even seed swipes right
 * and an odd one left.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level170(Player player)
    {
        player.Drag("garlic", to: "vampire");
        player.Tap("candle");
        // Pulled down or up, the curtain only sways.
        player.DragBy("curtain", (0, -200));
        player.DragBy("curtain", (10, 220));
        player.ExpectNoWin();
        player.DragBy("curtain", (player.Session.Seed % 2 == 0 ? 240 : -240, 10));
    }
}
