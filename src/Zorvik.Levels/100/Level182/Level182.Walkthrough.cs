/*
 * Tries the wizard, the branch and a plain tap on the star, then wins by swiping it down.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level182(Player player)
    {
        player.Tap("wizard");
        player.Tap("wizard");
        player.Drag("branch", to: "horse");
        player.Tap("star");
        player.ExpectNoWin(1.5f);
        player.DragBy("star", (0, -200));
    }
}
