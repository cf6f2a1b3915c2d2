namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level273(Player player)
    {
        // Round and round goes the long hand, hours go by, and it is still the 12th.
        player.Press("minute hand");
        foreach (var spot in new Vec[] { (400, 300), (265, 120), (100, 300), (265, 440), (400, 300) }) player.MoveTo(spot);
        player.Release();
        player.ExpectNoWin(1);
        // Tearing a page upwards only lifts it.
        player.DragBy("page 12", (0, 200));
        player.ExpectNoWin(1);
        player.DragBy("page 12", (30, -220));
        player.ExpectNoWin(1);
        player.DragBy("page 13", (-40, -220));
    }
}
