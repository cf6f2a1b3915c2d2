namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level231(Player player)
    {
        // The branch makes no wing: it drops back to the grass.
        player.Drag("branch", to: "horse body");
        player.Wait(1.2f);
        // Nor is the star for the horse itself: given to it, it stays where it is let go.
        player.Drag("star", to: "horse body");
        player.ExpectNoWin(1);

        player.Drag("star", to: (0, 260));
    }
}
