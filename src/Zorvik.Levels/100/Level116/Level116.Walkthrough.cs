/*
 * Tries lifting the cat, the bird, the apple and a too early anvil, then seats the cat and wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level116(Player player)
    {
        player.DragBy("cat", (0, 400));
        player.Drag("bird", to: "kitten");
        player.Drag("apple", to: "mark");
        player.Drag("anvil", to: "mark");
        player.ExpectNoWin();
        player.Drag("cat", to: "seat");
        player.Drag("anvil", to: "mark");
    }
}
