namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level377(Player player)
    {
        // Up, against the wall, the brush only jolts; round the edge it paints the border and comes home.
        Push((0, 200), 0.5f);
        foreach (var way in new Vec[] { (-200, 0), (0, -200), (200, 0), (0, 200) }) Push(way, 3.6f);
        player.ExpectNoWin(0.5f);

        // The tin as a stop: one step left, then down the third column.
        player.Drag("paint tin", to: "tile 1");
        Push((-200, 0), 1.6f);
        Push((0, -200), 3.6f);
        // Then one step left, and up the second column.
        player.Drag("paint tin", to: "tile 12");
        Push((-200, 0), 1.6f);
        Push((0, 200), 2.6f);

        void Push(Vec way, float seconds)
        {
            player.Press("brush");
            player.MoveBy(way);
            player.Release();
            player.Wait(seconds);
        }
    }
}
