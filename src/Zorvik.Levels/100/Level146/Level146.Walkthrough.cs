/*
 * Taps the apple and tree without winning, then wins by shaking.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level146(Player player)
    {
        player.Tap("ripe apple");
        player.Tap("tree");
        player.ExpectNoWin();
        player.Key(PhoneKey.Shake);
    }
}
