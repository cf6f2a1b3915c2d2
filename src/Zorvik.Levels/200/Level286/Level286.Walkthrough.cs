namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level286(Player player)
    {
        // The stub of crayon leaves nothing on the paper but crumbs, and the other half is only glass.
        player.Tap("crayon");
        player.Drag("crayon", to: (100, 100));
        player.Tap("reflection");
        // Slid away, the mirror takes the other half further off, twice as fast.
        player.DragBy("mirror", (150, 0));
        player.ExpectNoWin(1);
        player.DragBy("mirror", (-400, 0));
    }
}
