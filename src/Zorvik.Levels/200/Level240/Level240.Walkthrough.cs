namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level240(Player player)
    {
        // The bottle is pushed away, and the baby cries on.
        player.Drag("bottle", to: "crying baby");
        player.ExpectNoWin();
        // Caught on its twig, the balloon only stretches its string and springs back.
        player.Drag("balloon", to: "crying baby");
        player.ExpectNoWin(1);
        // A shake of the tree sets it free.
        player.Tap("tree");
        player.Wait(0.8f);
        player.Drag("balloon", to: "crying baby");
    }
}
