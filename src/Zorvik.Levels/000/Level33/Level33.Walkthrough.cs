/*
 * Turns the phone right in vain, then left twice: once back to upright, once beyond it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level33(Player player)
    {
        player.Key(PhoneKey.TurnRight);
        player.ExpectNoWin();
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
    }
}
