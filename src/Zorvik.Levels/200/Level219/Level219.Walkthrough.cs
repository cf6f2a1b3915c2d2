namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level219(Player player)
    {
        // The horn and the rock are no help: the car runs down and crashes.
        player.Tap("car");
        player.Tap("rock");
        player.ExpectFailure();

        // Straight after the cross the car waits at the top again, and the cloud is back in the sky.
        player.Drag("cloud", to: "cushion spot");
    }
}
