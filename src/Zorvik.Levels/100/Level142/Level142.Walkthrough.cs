/*
 * Taps a shut shell, draws the feather across all three, then tries oyster 1, which fails, before
 * oyster 2 wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level142(Player player)
    {
        player.Tap("shut");
        player.Drag("feather", to: player.All("shut")[0], via: [player.All("shut")[1], player.All("shut")[2]]);
        player.Wait(0.5f);
        player.Tap("oyster 1");
        player.ExpectFailure();
        player.Tap("oyster 2");
    }
}
