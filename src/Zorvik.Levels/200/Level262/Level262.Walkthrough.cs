namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level262(Player player)
    {
        // The star on his hat stays his while he stands: he swats the hand away.
        player.DragBy("hat star", (-150, 120));
        player.ExpectNoWin(1);
        // The branch only makes the wizard laugh, and it goes back where it lay.
        player.Drag("branch", to: "wizard");
        player.Wait(1);
        player.Drag("hammer", to: "wizard");
        player.WaitFor("star");
        // Let go too low, the star stays where it was left.
        player.DragBy("star", (-200, 150));
        player.ExpectNoWin(1);
        player.Drag("star", to: "gap");
    }
}
