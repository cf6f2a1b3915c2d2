namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level215(Player player)
    {
        // The first go runs out while the question is read.
        player.Tap("stopwatch");
        player.ExpectFailure();
        // Going by the places: six is pressed, then the spot where seven was, which now holds eight.
        for (var i = 1; i <= 6; i++) player.Tap($"button {i}");
        player.Tap((-196, -170));
        player.ExpectFailure();
        for (var i = 1; i <= 10; i++) player.Tap($"button {i}");
    }
}
