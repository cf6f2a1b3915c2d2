/*
 * Presses floors 2 and 4 alone, which must fail, then taps 5 while 4 stays marked.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level38(Player player)
    {
        foreach (var floor in new[] { "floor 2", "floor 4" })
        {
            player.Tap(floor);
            player.ExpectFailure();
        }
        player.Mark("floor 4");
        player.Tap("floor 5");
    }
}
