/*
 * Shows a wrong set first, then turns the cards on from 0, 2, 1 to the winning 1, 1, 2.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level304(Player player)
    {
        player.Tap("guess 2", times: 2);
        player.Tap("guess 3");
        player.ExpectNoWin();
        foreach (var kennel in player.All("kennel")) player.Tap(kennel);
        player.Tap("guess 1");
        player.Tap("guess 2", times: 2);
        player.Tap("guess 3");
    }
}
