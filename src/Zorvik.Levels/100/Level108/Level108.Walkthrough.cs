namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level108(Player player)
    {
        player.Tap("bottle");
        player.Key(PhoneKey.Shake);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(1);
        // Cap down, a squeeze only brings a drop to the cap.
        player.Tap("bottle");
        player.ExpectNoWin(1);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
        player.Wait(1);
        player.Key(PhoneKey.Shake);
    }
}
