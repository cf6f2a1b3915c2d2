/*
 * Plays the fruit level, first in a wrong order, then in the right one with the apple tapped
 * twice, since a repeat takes no badge.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level132(Player player)
    {
        // By size, smallest first, is the tempting order.
        foreach (var fruit in new[] { "cherries", "apple", "bananas", "grapes" }) player.Tap(fruit);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("apple");
        player.Tap("apple");
        foreach (var fruit in new[] { "cherries", "bananas", "grapes" }) player.Tap(fruit);
        player.Tap("ok");
    }
}
