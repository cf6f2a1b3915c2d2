/*
 * The hammer and the tap change nothing; the first left turn only undoes the right turn, and the
 * second wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level141(Player player)
    {
        player.Drag("hammer", to: "painting");
        player.Tap("painting");
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnLeft);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnLeft);
    }
}
