/*
 * Plays a pattern with the right rows but wrong columns 2 and 3, then moves lamp 23 to 22 and
 * wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level53(Player player)
    {
        var lamps = player.All("lamp");
        foreach (var index in new[] { 1, 4, 5, 6, 7, 8, 12, 14, 15, 16, 17, 20, 21, 23 }) player.Tap(lamps[index]);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap(lamps[23]);
        player.Tap(lamps[22]);
        player.Tap("ok");
    }
}
