namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level178(Player player)
    {
        // As it stands the red car is first over the line.
        player.Tap("yellow car");
        player.Tap("go");
        player.ExpectFailure();
        player.DragBy("finish line", (0, -230));
        player.Tap("go");
        player.ExpectFailure();
        player.DragBy("finish line", (0, -480));
        player.Tap("go");
    }
}
