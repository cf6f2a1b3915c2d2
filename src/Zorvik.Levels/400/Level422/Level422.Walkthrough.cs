namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level422(Player player)
    {
        // Tapping him only makes him crackle, and the tuft won't turn to the right.
        player.Tap("grandpa");
        player.ExpectNoWin(1.2f);
        var tuft = player.Find("tuft");
        player.Press(tuft);
        player.MoveBy((160, -60));
        player.Release();
        player.ExpectNoWin(1.2f);

        // Turned to the left, the tuft switches him on.
        player.Press(tuft);
        player.MoveBy((-160, -60));
        player.Release();
    }
}
