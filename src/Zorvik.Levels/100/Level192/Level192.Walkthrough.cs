namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level192(Player player)
    {
        player.Tap("red car");
        player.Tap("garage");
        // With the lever where it is, the car drives off the other way.
        player.Tap("go");
        player.ExpectFailure();

        player.Drag("lever", to: "slot");
        player.Tap("go");
    }
}
