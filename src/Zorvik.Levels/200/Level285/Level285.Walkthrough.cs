namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level285(Player player)
    {
        // The snake only hisses back, and the mother is far too heavy to push along.
        player.Tap("snake");
        player.DragBy("turtle body", (300, 0));
        player.ExpectNoWin(1);
        // A touch on her head, and she is a shell: swiped away from the snake it only rocks, towards it it flies.
        player.Tap("turtle head");
        player.DragBy("shell", (-250, 0));
        player.ExpectNoWin(1);
        player.DragBy("shell", (300, 0));
    }
}
