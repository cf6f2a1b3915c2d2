namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level494(Player player)
    {
        // She counts down at the edge, then leaps; a wing brought to her before that only flutters over her head.
        player.Tap("gull");
        player.Drag("left wing", to: "girl");
        player.Wait(2.2f);
        // The umbrella only turns inside out, and one wing sends her fluttering round: she lands on the sand.
        player.Drag("umbrella", to: "girl");
        player.Drag("left wing", to: "girl");
        player.ExpectFailure();
        // With both wings she flies.
        player.Wait(3.2f);
        player.Drag("right wing", to: "girl");
        player.Drag("left wing", to: "girl");
    }
}
