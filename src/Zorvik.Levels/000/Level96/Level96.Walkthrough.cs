/*
 * Waits after the meeting, since the calves come out only once the heart has grown.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level96(Player player)
    {
        player.Tap("haystack");
        player.Drag("bull", to: "cow");
        player.Wait(2);
        foreach (var calf in player.All("calf")) player.Tap(calf);
    }
}
