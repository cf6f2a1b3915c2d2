/*
 * Tries the moon and the bottle on the baby, which mustn't win, then the banana.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level75(Player player)
    {
        player.Drag("window/moon", to: "baby");
        player.Drag("baby-bottle", to: "baby");
        player.ExpectNoWin();
        player.Drag("banana", to: "baby");
    }
}
