namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level278(Player player)
    {
        player.Tap("red car");
        player.Tap("traffic light");
        // Turned the wrong way, the street hangs upside down and the cars only cling on.
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
    }
}
