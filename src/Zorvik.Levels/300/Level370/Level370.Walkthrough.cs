/*
 * Brings the dot to the cake, which must not win, then to the eye, which does.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level370(Player player)
    {
        player.Tap("toy dinosaur");
        player.Tap("cake");
        player.Drag("dot", to: "cake");
        player.ExpectNoWin(1.5f);
        player.Drag("dot", to: "dotSnapped");
    }
}
