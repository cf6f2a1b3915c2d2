/*
 * Three presses take the upper mirror from step 0 to 3 and the lower from 2 to 5.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level129(Player player)
    {
                player.Tap("upper mirror", times: 3);
        player.Tap("flashlight");
        player.ExpectFailure();
        player.Tap("lower mirror", times: 3);
        player.Wait(0.5f);
        player.Tap("flashlight");
    }
}
