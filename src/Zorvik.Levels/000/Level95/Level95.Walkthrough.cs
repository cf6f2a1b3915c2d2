/*
 * Twelve blue taps overshoot to 14 because of the skipped numbers; after a reset, ten give 12.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level95(Player player)
    {
        foreach (var blueTaps in new[] { 12, 10 })
        {
            player.ExpectNoWin(0.5f);
            player.Tap("reset");
            player.Tap("green", 3);
            player.Tap("blue", blueTaps);
            player.Tap("red", 5);
        }
    }
}
