/*
 * Tries the apple on the dog and the ball on the empty can, then the puddle.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level12(Player player)
    {
        player.Drag("green-apple", to: "dog");
        // The waypoint lifts the ball over the puddle at (190, -620), which would win too early.
        player.Drag("blue-ball", to: "empty-can", (-100, -350));
        player.ExpectNoWin();
        player.Drag("blue-ball", to: "puddle");
    }
}
