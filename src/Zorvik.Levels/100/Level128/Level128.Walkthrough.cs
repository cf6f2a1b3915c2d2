/*
 * Checks that a sun pulled only part of the way down doesn't win yet.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level128(Player player)
    {
        player.Tap("pram");
        player.Tap("musical-notes");
        player.DragBy("sun", (-300, -80));
        player.ExpectNoWin();
        player.Drag("sun", to: "behind the hills");
    }
}
