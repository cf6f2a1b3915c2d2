namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level124(Player player)
    {
        // Straight for the wallet, the hand meets the teeth.
        player.Drag("hand", to: "wallet");
        player.ExpectFailure();
        // A second finger holds the crocodile down while the hand goes in.
        player.Mark("crocodile body");
        player.Drag("hand", to: "wallet");
    }
}
