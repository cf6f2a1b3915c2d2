namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level257(Player player)
    {
        // Flowers cheer her for a moment only, and the onion she wants back.
        player.Drag("flowers", to: "face");
        player.ExpectNoWin(1.5f);
        player.DragBy("onion", (300, 150));
        player.ExpectNoWin(1);
        player.Drag("tissue", to: "face");
    }
}
