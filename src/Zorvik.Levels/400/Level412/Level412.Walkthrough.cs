namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level412(Player player)
    {
        // Straight down is a lit window, and there is no room to the right of the top floor.
        player.Tap("down");
        player.ExpectFailure();
        player.Tap("right");
        player.ExpectNoWin(0.5f);

        // Through the dark windows only: along the top, down the middle, across to the left, down, and back out.
        foreach (var step in new[] { "left", "left", "down", "down", "left", "left", "down", "down", "right", "right",
                     "down", "right", "right", "right" })
        {
            player.Tap(step);
            player.Wait(0.3f);
        }
    }
}
