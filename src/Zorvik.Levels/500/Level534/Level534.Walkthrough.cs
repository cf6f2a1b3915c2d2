namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level534(Player player)
    {
        // The sack only bounces, and the bow is far too short to tie it.
        player.Tap("sack");
        player.Drag("bow", to: (230, -280));
        player.Wait(0.6f);
        player.ExpectNoWin(1);
        // Santa's belt comes off, and his trousers come down; the belt ties the sack.
        player.DragBy("belt", (200, -260));
        player.Wait(1.5f);
        player.Drag("belt", to: (230, -280));
    }
}
