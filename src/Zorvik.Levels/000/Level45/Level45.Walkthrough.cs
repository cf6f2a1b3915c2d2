/*
 * Expects a towel to leave the bull unmoved, then drags the roof.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level45(Player player)
    {
        player.Drag("towel", to: "bull");
        player.ExpectNoWin();
        player.Drag("roof", to: (200, -500));
    }
}
