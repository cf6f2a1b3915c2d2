/*
 * Expects a wrong cat to fail, then swipes left to reach the fourth.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level44(Player player)
    {
        player.Tap("brown cat");
        player.ExpectFailure();
        player.DragBy((300, 300), (-400, 0));
        player.Wait(1);
        player.Tap("full cat");
    }
}
