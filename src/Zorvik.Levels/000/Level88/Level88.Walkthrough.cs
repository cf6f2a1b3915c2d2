/*
 * Taps in vain, pulls the zeros away, then wins with one tap.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level88(Player player)
    {
        player.Tap("egg", 3);
        player.DragBy("zeros", (200, 60));
        player.ExpectNoWin();
        player.Tap("egg");
    }
}
