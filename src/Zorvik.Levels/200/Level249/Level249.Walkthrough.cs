namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level249(Player player)
    {
        player.Tap("fish");
        // From where it sits, the cat lands in the stream.
        player.Tap("jump");
        player.ExpectFailure();
        // Halfway to the edge is still too far.
        player.DragBy("cat", (180, 0));
        player.Tap("jump");
        player.ExpectFailure();
        player.Drag("cat", to: "water");
        player.Tap("jump");
    }
}
