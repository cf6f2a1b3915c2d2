namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level212(Player player)
    {
        // The present where the trophy was holds only a spring; a second press while it springs is not taken.
        player.Tap("gift copy");
        player.Tap("ad copy");
        player.ExpectFailure();
        player.Tap("hint copy");
        player.ExpectFailure();
        player.Tap("skip copy");
        player.ExpectFailure();
        player.Tap("gift word");
    }
}
