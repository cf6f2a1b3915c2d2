/*
 * Hits the timer twice in one run and fails, then three times in the next and wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level58(Player player)
    {
        player.Tap("car");
        player.Tap("timer", times: 2);
        player.ExpectFailure();
        player.Tap("car");
        player.Tap("timer", times: 3);
    }
}
