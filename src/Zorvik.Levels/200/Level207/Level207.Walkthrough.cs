namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level207(Player player)
    {
        player.Tap("left king");
        // As they stand, one shoots at the sky and the other into the sea: nothing comes of it.
        player.Tap("fire");
        player.ExpectFailure();
        player.Tap("left cannon");
        player.Tap("right cannon");
        // The left one now aims at the other cliff, the right one at the sky.
        player.Tap("fire");
        player.ExpectFailure();
        player.Tap("right cannon");
        player.Tap("fire");
    }
}
