namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level204(Player player)
    {
        player.Tap("dad's pillow");
        player.Drag("teddy", to: "body");
        // Bare-handed, the boy is knocked onto the floor.
        player.Tap("go");
        player.ExpectFailure();
        player.Wait(1.5f);
        player.Drag("cushion", to: "hand");
        player.Wait(0.5f);
        player.Tap("go");
    }
}
