namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level399(Player player)
    {
        player.Tap("kitten");
        // Straight at the kitten: the wire stings and she is back at her start.
        player.Drag("girl", to: "kitten");
        player.ExpectNoWin(1.5f);
        // Up over the top: she comes in at the bottom on the same side, her feet on the grass.
        player.DragBy("girl", (0, 880));
        player.ExpectNoWin(1f);
        // Off the left edge, in again at the right, past the wire.
        player.DragBy("girl", (-260, 0));
        player.Wait(0.6f);
        player.Drag("girl", to: "kitten");
    }
}
