namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level382(Player player)
    {
        player.Tap("sofa");
        player.Wait(1);
        // Lifted first, the sofa comes up after the finger a way, and drops back onto the rug with a thud.
        player.DragBy("sofa", (-60, 320));
        player.Wait(1.2f);
        // A stroke along the rug rolls up its free half; the roll stops at the sofa's feet.
        player.Press((-300, -500));
        player.MoveBy((300, 0));
        player.Release();
        player.Wait(0.6f);
        player.Press((60, -486));
        player.MoveBy((300, 0));
        player.Release();
        player.ExpectNoWin(1.5f);

        // Slid along the floor, the sofa drags on the rug and creaks back to its place.
        player.DragBy("sofa", (-300, 0));
        player.Wait(1);
        player.Press((60, -486));
        player.MoveBy((300, 0));
        player.Release();
        player.ExpectNoWin(1);

        // Lifted high off the rug and let go, the sofa is stood on its end on the bare floor, and the rest rolls up;
        // then it is set down on the floor.
        player.Drag("sofa", to: (250, 100));
        player.Wait(1);
        player.Press((60, -486));
        player.MoveBy((300, 0));
        player.Release();
    }
}
