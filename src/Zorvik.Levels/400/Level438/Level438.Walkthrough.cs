namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level438(Player player)
    {
        // A tap, a sideways swipe and a swipe past the top only make a crate bump.
        player.Tap("apples 1");
        player.DragBy("apples 1", (-150, 0));
        player.DragBy("apples 1", (0, 150));
        player.ExpectNoWin(1);
        // Grapes to the bottom row: they vanish, and all above drops a row.
        player.DragBy("grapes 2", (0, -150));
        player.DragBy("grapes 3", (0, -150));
        player.DragBy("grapes 3", (0, -150));
        player.Wait(1.5f);
        // Then lemons to the bottom, and the apples that fall on them go after.
        player.DragBy("lemons 2", (0, -150));
    }
}
