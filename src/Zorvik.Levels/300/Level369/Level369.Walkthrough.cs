/*
 * Enters a wrong order, which lets all four buttons up again, then the order that wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level369(Player player)
    {
        player.Tap("henhouse");
        foreach (var wrong in new[] { 0, 1, 2, 3 }) player.Tap($"button {wrong}");
        player.ExpectNoWin(1.5f);
        foreach (var right in new[] { 1, 3, 2, 0 }) player.Tap($"button {right}");
    }
}
