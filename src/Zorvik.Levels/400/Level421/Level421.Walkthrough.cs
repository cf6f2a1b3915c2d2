namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level421(Player player)
    {
        // More cake is no help, and pushing the buckle in only squeezes him.
        player.Tap("cake");
        player.ExpectNoWin(1.2f);
        player.DragBy("buckle", (-120, 0));
        player.ExpectNoWin(1.2f);

        // Pulled well out to the right, the belt gives way.
        player.DragBy("buckle", (300, 0));
    }
}
