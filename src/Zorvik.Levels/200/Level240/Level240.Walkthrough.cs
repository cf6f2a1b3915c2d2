namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level240(Player player)
    {
        // The bottle is pushed away, and the baby cries on.
        player.Drag("bottle", to: "crying baby");
        player.ExpectNoWin();
        // The balloon is taken by the string that hangs out of the tree.
        player.Drag("balloon", to: "crying baby");
    }
}
