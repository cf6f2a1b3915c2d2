namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level382(Player player)
    {
        player.Tap("sofa");
        // A stroke along the rug rolls up its free half; the roll stops at the sofa's feet.
        player.Press((-300, -500));
        player.MoveBy((300, 0));
        player.Release();
        player.Wait(0.6f);
        player.Press((60, -486));
        player.MoveBy((300, 0));
        player.Release();
        player.ExpectNoWin(1.5f);

        // Lifted high off the rug and set down beside it, the sofa lets the rest roll up.
        player.Drag("sofa", to: (-150, 100));
        player.Wait(1);
        player.Press((60, -486));
        player.MoveBy((300, 0));
        player.Release();
    }
}
