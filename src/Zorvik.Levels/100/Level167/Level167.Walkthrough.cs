/*
 * Plays level 167 through, trying three decoys first and checking that all mice but one do not
 * win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level167(Player player)
    {
        player.Tap("cat");
        player.Tap("mouse hole");
        player.Tap("cheese");
        var mice = player.All("mouse");
        foreach (var mouse in mice.SkipLast(1)) player.Tap(mouse);
        player.ExpectNoWin();
        player.Tap(mice[^1]);
    }
}
