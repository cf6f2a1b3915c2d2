namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level363(Player player)
    {
        // The cap won't twist, shaking the phone only rattles the bottle, and a slow lift only stirs a little fizz.
        player.Tap("cap");
        player.Wait(1);
        player.Key(PhoneKey.Shake);
        player.Wait(1);
        player.DragBy("bottle", (0, 240));
        player.ExpectNoWin(3);
        // It has settled back on the table. Shaken hard for a few seconds, it bursts.
        player.Press("bottle picture");
        for (var i = 0; i < 12; i++) player.MoveBy((0, i % 2 == 0 ? 250 : -250), speed: 1500);
        player.Release();
    }
}
