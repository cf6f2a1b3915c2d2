/*
 * Offers ice to the elephant and tries the shut fridge, then opens it and tries again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level26(Player player)
    {
        player.Drag("shaved-ice", to: "elephant");
        player.Drag("elephant", to: "fridge");
        player.ExpectNoWin();
        player.Tap("fridge");
        player.Drag("elephant", to: "fridge");
    }
}
