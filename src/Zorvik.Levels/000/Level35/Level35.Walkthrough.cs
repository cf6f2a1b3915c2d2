/*
 * Covers the holes one after the other in vain, then taps the right while the left stays marked.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level35(Player player)
    {
        player.Hold("left hole", 0.5f);
        player.Tap("right hole");
        player.ExpectNoWin();
        player.Mark("left hole");
        player.Tap("right hole");
    }
}
