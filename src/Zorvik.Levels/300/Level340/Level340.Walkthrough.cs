namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level340(Player player)
    {
        player.Tap("baby");
        player.Wait(1);
        player.Tap("mum");
        player.Wait(1);
        player.Tap("duck");
        player.Wait(1);
        player.Drag("duck", to: (-250, -300));
        player.Wait(1);
        // Let go too soon, the teddy flies home and Mum looks pleased with herself.
        player.Drag("teddy", to: (150, -250));
        player.ExpectNoWin(1.5f);
        player.Press("teddy");
        player.MoveBy((180, 350));
        player.Wait(3.3f);
        player.Release();
    }
}
