namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level201(Player player)
    {
        player.Tap("moon");
        player.Tap("lake");
        // Copied as the water shows it, the boat stands on its head.
        foreach (var window in new[] { 1, 2, 3, 4, 6, 7, 11 }) player.Tap($"window {window}");
        player.ExpectNoWin();
        // A window tapped twice goes dark again.
        foreach (var window in new[] { 1, 2, 3, 4, 6, 7, 11 }) player.Tap($"window {window}");
        player.ExpectNoWin();
        foreach (var window in new[] { 7, 10, 11, 13, 14, 15 }) player.Tap($"window {window}");
        player.ExpectNoWin();
        player.Tap("window 16");
    }
}
