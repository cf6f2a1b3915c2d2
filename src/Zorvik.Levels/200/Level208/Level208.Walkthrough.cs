namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level208(Player player)
    {
        // A knock on the glass, and the phone upside down first, only rattle the marble against its ceiling.
        player.Tap("maze box");
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        // One more turn the same way lays the phone on its right side: the marble rolls to the foot of the shaft.
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        // Back upside down, and it drops up the shaft into the hole.
        player.Key(PhoneKey.TurnRight);
    }
}
