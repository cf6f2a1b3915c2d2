/*
 * Loses one race after harmless taps, then swipes the shell up and taps the rocket.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level185(Player player)
    {
        player.Tap("tortoise body");
        player.Tap("shell");
        player.ExpectFailure();
        player.DragBy("shell", (0, 220));
        player.Tap("rocket");
    }
}
