namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level372(Player player)
    {
        player.Tap("boy");
        // Turned over while still full, it has only the little sand that had run down, and that runs out at once.
        player.Wait(0.6f);
        player.Tap("hourglass");
        player.ExpectFailure();
        // Each time his brows come down, the sand is nearly all through: a click turns the glass over.
        for (var turn = 0; turn < 8 && !LevelOutcome.Current.IsWon; turn++)
        {
            player.WaitUntil(() => player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 10);
            if (LevelOutcome.Current.IsWon) break;
            player.Wait(0.3f);
            player.Tap("hourglass");
            player.WaitUntil(() => !player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 2);
        }
    }
}
