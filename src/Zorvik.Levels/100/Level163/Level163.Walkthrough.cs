namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level163(Player player)
    {
        player.Tap("painting");
        player.Tap("girl");
        // On its side the phone does nothing; upside down for a moment only, the blush comes and goes again.
        player.Key(PhoneKey.TurnLeft);
        player.Wait(1);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(0.8f);
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin(3);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(3);
    }
}
