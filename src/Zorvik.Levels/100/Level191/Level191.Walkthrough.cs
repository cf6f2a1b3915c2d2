namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level191(Player player)
    {
        player.Tap("a fish");
        player.Tap("bush");
        // The dog is looking at the cat: picked up there, it is caught.
        player.DragBy("cat", (-200, 0));
        player.ExpectFailure();

        player.Tap("dog");
        player.Drag("cat", to: "bush");
        player.Tap("dog");
        player.Drag("cat", to: "fish");
    }
}
