namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level496(Player player)
    {
        // The door is padlocked, and the knight only knocks on it.
        player.Tap("door area");
        player.Drag("knight", to: "padlock");
        player.ExpectNoWin(1.5f);

        // A rock let go in the catapult's bucket is thrown at the tower, and knocks it down.
        player.Drag("rock", to: "bucket");
        player.ExpectFailure();

        // The knight let go in the bucket is thrown in at the window.
        player.Drag("knight", to: "bucket");
    }
}
