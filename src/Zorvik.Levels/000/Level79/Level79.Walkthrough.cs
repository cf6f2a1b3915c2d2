/*
 * Fails at the last question, so the second run has to start again from the first.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level79(Player player)
    {
        foreach (var answer in new[] { "short", "star", "3" }) player.Tap(answer);
        player.ExpectFailure();
        foreach (var answer in new[] { "short", "star", "4" }) player.Tap(answer);
    }
}
