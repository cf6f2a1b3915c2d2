namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level246(Player player)
    {
        // Water is no use to it, and the fly only bumps into the glass.
        player.Drag("watering can", to: "plant");
        player.Tap("fly picture");
        player.ExpectNoWin(1);

        player.DragBy("cloche", (0, 300));
        player.ExpectNoWin(1);
        player.Tap("window");
    }
}
