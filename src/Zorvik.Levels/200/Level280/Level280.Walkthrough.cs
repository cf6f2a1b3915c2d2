namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level280(Player player)
    {
        // Up from the corner is a wall; then straight down, the ghost walks into the candlelight.
        player.Tap("up");
        player.Tap("down");
        player.Tap("down");
        player.ExpectFailure();
        foreach (var way in new[] { "right", "down", "right", "right", "down", "down", "left", "left", "down", "down",
                     "right", "right", "right", "right" })
        {
            player.Tap(way);
            player.Wait(0.2f);
        }
    }
}
