namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level483(Player player)
    {
        // A lone white cloud under him is only mist: he falls through it and lands on the grass.
        player.Tap("bird");
        player.Drag("small white cloud", to: (110, -200));
        player.ExpectFailure();

        // Both white clouds in the gray one's holes make it soft enough to catch him.
        player.Drag("white cloud", to: "gray cloud");
        player.Drag("small white cloud", to: "gray cloud");
    }
}
