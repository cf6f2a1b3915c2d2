/*
 * Taps the gamepad and the bar, checks that dragging the bar up by 250 doesn't win, then drags it
 * towards a random edge.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level138(Player player)
    {
        player.Tap("gamepad");
        player.Tap("loading bar");
        player.DragBy("loading bar", (0, 250));
        player.ExpectNoWin();
        var way = World.Dice.Next(4) switch { 0 => (700, 0), 1 => (-700, 0), 2 => (0, 1300), _ => (0, -1100) };
        player.DragBy("loading bar", way);
    }
}
