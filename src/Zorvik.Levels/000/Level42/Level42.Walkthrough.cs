/*
 * Numbers only the six balloons and expects failure, then taps all seven in rising order, with the
 * title number between 9 and 500.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level42(Player player)
    {
        string[] order =
            ["balloon 1", "balloon 3", "balloon 6", "balloon 9", "title number", "balloon 500", "balloon 800"];
        foreach (var number in order.Except(["title number"])) player.Tap(number);
        player.Tap("ok");
        player.ExpectFailure();
        foreach (var number in order) player.Tap(number);
        player.Tap("ok");
    }
}
