namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level298(Player player)
    {
        player.Tap("drum");
        player.Drag("alarm-clock", to: "owl");
        player.DragBy("left lid", (0, 230));
        player.DragBy("right lid", (0, 230));
        player.ExpectNoWin();

        // A quick flick with the right button leaves its finger holding the lid up.
        player.Press("left lid", second: true);
        player.MoveBy((0, 260), Player.TopSpeed);
        player.Release(second: true);
        player.DragBy("right lid", (0, 230));
    }
}
