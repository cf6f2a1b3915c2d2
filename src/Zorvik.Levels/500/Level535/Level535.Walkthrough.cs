namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level535(Player player)
    {
        // The stocking swings and rattles, the boy jumps short, the cupboard has only dishes.
        player.Tap("stocking picture");
        player.Wait(1);
        player.Tap((50, -450));
        player.Tap("cupboard picture");
        // The phone, opened, shows a stocking upside down with its gift dropping out.
        player.Tap("phone picture");
        player.Wait(1);
        // On its side, or face down, the stocking only swings.
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1.5f);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.Flip);
        player.ExpectNoWin(1);
        player.Key(PhoneKey.Flip);
        // Upside down, the gift drops out for him.
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.TurnRight);
    }
}
