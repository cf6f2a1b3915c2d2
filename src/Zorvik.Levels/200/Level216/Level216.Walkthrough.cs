namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level216(Player player)
    {
        // Lights on for everyone wakes the sleepers upstairs.
        player.Tap("window 1");
        player.Tap("window 3");
        player.ExpectNoWin(1);
        player.Tap("door");
        player.Tap("window 1");
        player.Tap("window 3");
        // Those who are up get their light; grandpa is left to sleep.
        foreach (var window in new[] { 4, 7, 8, 9 }) player.Tap($"window {window}");
    }
}
