namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level340(Player player)
    {
        player.Tap("baby");
        player.Drag("teddy", to: (150, -250));
        player.ExpectNoWin(1.5f);
        player.Press("teddy");
        player.MoveBy((180, 350));
        player.Wait(3.3f);
        player.Release();
    }
}
