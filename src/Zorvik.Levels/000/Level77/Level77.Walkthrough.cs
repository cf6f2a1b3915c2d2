/*
 * Clears the four pairs, then checks that a tap on the heart without a stroke doesn't win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level77(Player player)
    {
        foreach (var (first, second) in new[] { (0, 4), (0, 5), (1, 8), (2, 6), (3, 7) })
        {
            player.Tap($"card {first}");
            player.Tap($"card {second}");
            player.Wait(1.1f);
        }
        player.Tap("heart");
        player.ExpectNoWin();
        // Runs from y = 120 to -320, through the heart at -100.
        player.DragBy((0, 120), (0, -440));
    }
}
