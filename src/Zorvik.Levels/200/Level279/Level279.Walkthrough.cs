namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level279(Player player)
    {
        Vec melon = (170, -185);
        // Down first is out of order: the melon only shudders.
        player.DragBy(melon + (20, 230), (0, -460));
        // Across and then down in one slash: only the cut across counts.
        player.Press(melon + (-260, 30));
        player.MoveBy((480, 0));
        player.MoveBy((0, -300));
        player.Release();
        player.ExpectNoWin(0.5f);
        player.DragBy(melon + (-20, 230), (0, -460));
        player.DragBy(melon + (-230, 230), (420, -420));
    }
}
