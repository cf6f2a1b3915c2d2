namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level268(Player player)
    {
        // The same line twice leaves the right dot no partner: the duster wipes the board.
        player.Drag("left dot", to: "magnet");
        player.Drag("left dot", to: "magnet");
        player.Wait(1);
        player.Drag("left dot", to: "magnet");
        player.Drag("right dot", to: "magnet");
        player.Drag("left dot", to: "right dot");
        // Three lines along one row are no triangle.
        player.ExpectNoWin();
        player.DragBy("magnet", (0, 160));
    }
}
