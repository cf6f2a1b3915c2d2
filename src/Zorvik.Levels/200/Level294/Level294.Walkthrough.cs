namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level294(Player player)
    {
        // Every gift only makes him crosser, and turning the phone on its side changes nothing.
        player.Drag("soap", to: "man");
        player.Drag("duck", to: "man");
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin(1);
        player.Key(PhoneKey.TurnRight);
        player.Key(PhoneKey.Flip);
    }
}
