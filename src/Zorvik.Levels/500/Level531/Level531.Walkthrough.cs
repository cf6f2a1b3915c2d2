namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level531(Player player)
    {
        // The cupboard has no decorations in it, and the fallen star won't go up by itself.
        player.Tap("cupboard");
        player.Tap("open cupboard");
        player.Tap("plates");
        player.Tap("cup");
        player.Tap("empty box");
        player.Tap("star");
        player.Drag("star", to: "tree");
        player.ExpectNoWin(1);
        // Each shake calls something back: the garlands, then the star, then the needles.
        player.Tap("tree");
        player.Tap("tree");
        player.Wait(1.6f);
        player.Tap("tree");
        player.Wait(1.6f);
        player.ExpectNoWin(1);
        player.Tap("tree");
    }
}
