namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level451(Player player)
    {
        // Sent off untold, he steps on the weak pane of the first row and goes through it.
        player.Tap("man");
        player.Tap("man");
        player.ExpectFailure();
        // Knocked, the sound panes ring; the weak ones crack, and then he steps round them, row by row.
        foreach (var pane in player.All("pane")) player.Tap(pane);
        player.Tap("glass1");
        player.Tap("glass2");
        player.Wait(0.6f);
        player.Tap("man");
        player.Tap("man");
        player.ExpectNoWin(0.5f);
        player.WaitUntil(() => !Tweens.IsTweening(player.Find("man")));
        player.Tap("man");
    }
}
