/*
 * Tries a route that must not win, then six timed holds; their seconds depend on the cat's speed.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level94(Player player)
    {
        player.Hold("right", 2.6f);
        player.Hold("up", 3);
        player.ExpectNoWin();
        (string, float)[] way =
            [("down", 1.6f), ("left", 1.5f), ("up", 1.8f), ("left", 0.75f), ("up", 1), ("right", 2.2f)];
        foreach (var (key, seconds) in way) player.Hold(key, seconds);
    }
}
