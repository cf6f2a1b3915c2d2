namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level124(Player player)
    {
        // A tap on the crocodile: it gapes and snaps shut again.
        player.Tap("crocodile body");
        player.Wait(1);
        // Waving at the duck is safe; straight for the wallet, the hand meets the teeth.
        player.Drag("hand", to: "duck");
        player.Drag("hand", to: "wallet");
        player.ExpectFailure();
        // A second finger holds the crocodile down while the hand goes in.
        player.Mark("crocodile body");
        player.Drag("hand", to: "wallet");
    }
}
