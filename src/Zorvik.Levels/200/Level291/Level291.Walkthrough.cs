namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level291(Player player)
    {
        // The knight who walks into the dragon's reach and stays there is burnt.
        player.Tap("dragon picture");
        player.DragBy("knight", (230, 0));
        player.ExpectFailure();
        // Out again before the fire comes, he is safe.
        player.DragBy("knight", (230, 0));
        player.DragBy("knight", (-230, 0));
        player.ExpectNoWin(3);
        // The pond waits at the dragon while its mouth is shut; walked in once more, the knight makes it open wide.
        player.Tap("pond");
        player.Drag("pond", to: "dragon picture");
        player.ExpectNoWin(1);
        player.DragBy("knight", (230, 0));
    }
}
