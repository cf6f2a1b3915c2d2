namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level399(Player player)
    {
        player.Tap("kitten");
        // Straight at the kitten: the wire stings and she is back at her start.
        player.Drag("girl", to: "kitten");
        player.ExpectNoWin(1.5f);
        // Lifted and let go in the air: she drops to the grass and shrugs at the wire.
        player.DragBy("girl", (150, 450));
        player.ExpectNoWin(1.5f);
        // Up over the top: she hops out of the bottom edge in the same column, her feet on the grass.
        player.DragBy("girl", (0, 880));
        player.ExpectNoWin(1.2f);
        // Off the left edge, in again at the right, past the wire.
        player.DragBy("girl", (-420, 0));
        player.Wait(0.6f);
        player.Drag("girl", to: "kitten");
    }
}
