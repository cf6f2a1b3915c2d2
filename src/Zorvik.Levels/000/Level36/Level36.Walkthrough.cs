/*
 * Turns the phone upside down, waits out the 1.8 seconds the bats need to settle, then counts
 * them.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level36(Player player)
    {
        player.Key(PhoneKey.TurnLeft);
        player.Key(PhoneKey.TurnLeft);
        player.Wait(2);
        Count(player, wrong: 5, right: player.All("bat").Count(bat => bat.Y > 0));
    }
}
