/*
 * Checks that a letter block and the ball don't win, then fills the gap with the pencil.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level114(Player player)
    {
        player.Tap("block 7");
        player.Drag("soccer-ball", to: "gap");
        player.ExpectNoWin();
        player.Drag("pencil", to: "gap");
    }
}
