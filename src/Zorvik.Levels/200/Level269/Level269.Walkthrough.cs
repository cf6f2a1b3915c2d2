namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level269(Player player)
    {
        // Poked or shaken, the little bat stays wide awake; on its side, it only clings on.
        player.Tap("little bat");
        player.Key(PhoneKey.Shake, 0.4f);
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        // Upside down it grows drowsy, but turned back too soon it wakes again.
        player.Key(PhoneKey.TurnLeft);
        player.Wait(0.8f);
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin(1);
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(0.8f);
    }
}
