/*
 * Offers the girl a cupcake in vain, then drags the cloud to the stick.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level31(Player player)
    {
        player.Drag("cupcake", to: (-300, -380));
        player.ExpectNoWin();
        player.Drag("sky cloud", to: (-135, -310));
    }
}
