namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level239(Player player)
    {
        // The knife is stuck in the board, and only quivers there.
        player.Drag("knife picture", to: "balloon");
        player.ExpectNoWin(1);
        // Asked nicely, the hen only settles deeper into her nest.
        player.Tap("hen picture");
        player.Drag("balloon", to: "hen");
        player.ExpectNoWin();
        player.Drag("balloon", to: "blade");
        player.WaitFor("egg");
        player.Wait(0.5f);
        player.Drag("egg", to: "in the pan");
    }
}
