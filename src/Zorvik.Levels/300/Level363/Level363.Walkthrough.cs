namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level363(Player player)
    {
        // The cap won't twist, and the bottle pulled sideways only lifts a little and leans.
        player.Tap("cap");
        player.Wait(1);
        player.Press("bottle picture");
        player.MoveBy((160, 0), speed: 400);
        player.Wait(0.5f);
        player.Release();
        player.ExpectNoWin(3);
        // Shaken a few times, it bursts.
        for (var i = 0; i < 4; i++)
        {
            player.Key(PhoneKey.Shake);
            player.Wait(0.2f);
        }
    }
}
