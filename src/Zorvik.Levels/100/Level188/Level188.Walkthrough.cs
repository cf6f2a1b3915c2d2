/*
 * Tries a toy, then brushes the hair off the screen.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level188(Player player)
    {
        player.Drag("teddy", to: "baby");
        player.Tap("baby");
        // About 134 units: past distThreshold, yet short of an edge.
        player.DragBy("hair", (-120, -60));
        player.ExpectNoWin();
        var way = World.Dice.Next(3) switch { 0 => (600, 0), 1 => (-800, 0), _ => (0, 1200) };
        player.DragBy("hair", way);
    }
}
