namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level162(Player player)
    {
        // The grown-ups won't move while a child sits against them, and a child let go on the sofa slides back.
        player.DragBy("uncle", (-300, 0));
        player.DragBy("girl cousin", (-120, 0));
        player.ExpectNoWin(1);
        player.DragBy("girl cousin", (-330, 0));
        player.DragBy("uncle", (-150, 0));
        player.DragBy("boy cousin", (330, 0));
        player.ExpectNoWin(1);
        player.DragBy("aunt", (150, 0));
    }
}
