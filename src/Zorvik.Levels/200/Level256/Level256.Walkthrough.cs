namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level256(Player player)
    {
        // Poking a bully, or shaking the street, only makes them laugh.
        player.Tap("bully");
        player.Key(PhoneKey.Shake, 0.4f);
        player.ExpectNoWin(1);
        // On its side, the bullies stagger but keep their feet.
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin(1);
        // Upside down, they fall off.
        player.Key(PhoneKey.TurnRight);
    }
}
