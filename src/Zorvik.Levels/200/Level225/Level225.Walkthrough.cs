/*
 * Checks that spit and water miss the boy, then makes it rain and spits again to win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level225(Player player)
    {
        // Spat at, or doused, he ducks.
        player.Tap("llama");
        player.Drag("bucket", to: "boy");
        player.ExpectNoWin();

        player.Tap("cloud", 5);
        // The spit's target is chosen at the tap, so the umbrella must be up first.
        player.WaitFor("boy under the umbrella");
        player.Tap("llama");
    }
}
