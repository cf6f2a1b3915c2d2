namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level259(Player player)
    {
        // The bow won't turn, and an arrow shot as things are flies past the oak.
        player.DragBy("bow", (0, 120));
        player.Tap("shoot");
        player.ExpectNoWin(1.5f);
        player.Drag("target", to: "ring");
        player.Wait(0.5f);
        player.Tap("shoot");
    }
}
