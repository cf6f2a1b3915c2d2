/*
 * Opens the matchbox, tries the unlit match on the balloon, then strikes it and succeeds.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level83(Player player)
    {
        player.DragBy((340, -385), (-200, 0));
        player.Drag("match", "balloon");
        player.ExpectNoWin(3.5f);
        player.Drag("match", "striker");
        player.Drag("match", "balloon");
    }
}
