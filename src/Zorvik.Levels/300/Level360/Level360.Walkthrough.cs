/*
 * Tries decoys and a short hold before winning.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level360(Player player)
    {
        player.Tap("tap");
        player.Drag("bucket", to: "wilted flower");
        player.Hold("leak", 1.2f);
        player.ExpectNoWin(0.5f);
        // Letting go zeroed the timer, so this hold alone must reach 3 seconds.
        player.Hold("leak", 3.5f);
    }
}
