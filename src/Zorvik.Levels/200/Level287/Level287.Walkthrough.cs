namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level287(Player player)
    {
        // Blocking her top row leaves her left column, and anywhere else leaves the top row.
        player.Tap("cell 0");
        player.ExpectFailure();
        player.Tap("cell 2");
        player.ExpectFailure();
        // With the doughnut off the board, a cell elsewhere still loses: she puts it back.
        player.Drag("doughnut", to: (330, -300));
        player.Tap("cell 1");
        player.ExpectFailure();
        player.Drag("doughnut", to: (330, -300));
        player.Tap("corner cell");
    }
}
