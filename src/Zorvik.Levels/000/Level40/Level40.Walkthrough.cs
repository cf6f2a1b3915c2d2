/*
 * Drags the water to the balloon in vain, then bursts it with the cactus.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level40(Player player)
    {
        player.Drag("water", to: "balloon", via: (-210, -300));
        player.ExpectNoWin(3.5f);
        player.Drag("cactus", to: "balloon");
    }
}
