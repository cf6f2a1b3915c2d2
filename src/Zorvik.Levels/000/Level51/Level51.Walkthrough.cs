/*
 * Expects a crash, then drives the fresh car while holding the crack.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level51(Player player)
    {
        player.Tap("car");
        player.ExpectFailure();
        player.Tap("car");
        player.Wait(0.4f);
        player.Hold("crack", 1.5f);
    }
}
