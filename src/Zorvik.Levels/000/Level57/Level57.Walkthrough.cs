/*
 * Taps a pair of eyes and fails, then wins by dragging the bulb to the empty socket.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level57(Player player)
    {
        player.Tap("eyes");
        player.ExpectFailure();
        player.Drag("bulb", to: "no-bulb");
    }
}
