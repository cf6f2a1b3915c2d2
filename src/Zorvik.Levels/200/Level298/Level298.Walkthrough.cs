namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level298(Player player)
    {
        player.Drag("alarm-clock", to: "owl");
        player.DragBy("left lid", (0, 230));
        player.DragBy("right lid", (0, 230));
        player.ExpectNoWin();
        player.RightDragBy("left lid", (0, 230));
        player.DragBy("right lid", (0, 230));
    }
}
