/*
 * Numbers the tree as well and fails, then wins with the three animals alone.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level6(Player player)
    {
        foreach (var name in new[] { "mouse", "lion", "elephant", "tree", "ok" }) player.Tap(name);
        player.ExpectFailure();
        foreach (var name in new[] { "mouse", "mouse", "lion", "elephant", "ok" }) player.Tap(name);
    }
}
