namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level331(Player player)
    {
        // The biggest pet on top only makes the medal winners grumble.
        player.DragBy("handle 3", (0, 380));
        player.ExpectNoWin();
        player.DragBy("handle 3", (0, -380));
        player.DragBy("handle 2", (0, 390));
        player.DragBy("handle 1", (0, 200));
    }
}
