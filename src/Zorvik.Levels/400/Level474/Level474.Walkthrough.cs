namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level474(Player player)
    {
        // Before the trumpet he only points at it; left alone, he marches into the dragon's fire.
        player.Tap("blue rider");
        player.ExpectFailure();
        // Reined in just after the trumpet, he turns back in time.
        player.Wait(2.3f);
        player.Tap("blue rider");
    }
}
