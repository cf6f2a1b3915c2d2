namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level135(Player player)
    {
        // Every gate open: the mouse takes the short way, and that runs into the cat.
        for (var n = 0; n < 10; n++) player.Tap(Gate(player, n));
        player.Tap("go");
        player.ExpectFailure();
        // With the gate to the cat shut it turns right at the middle and goes round.
        player.Tap(Gate(player, 3));
        player.Tap("go");
        player.WaitUntil(() => LevelOutcome.Current.IsWon, 30);
    }

    static string Gate(Player player, int n) => player.All($"gate {n} vert") is [] ? $"gate {n}" : $"gate {n} vert";
}
