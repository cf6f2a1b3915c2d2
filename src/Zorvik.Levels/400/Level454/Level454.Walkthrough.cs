namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level454(Player player)
    {
        // The plain red bauble is sniffed at and refused, and goes back to the tree.
        player.Tap("deer");
        player.Wait(1);
        player.Drag("red bauble", to: "deer");
        player.ExpectNoWin(1.5f);
        // The bauble that glows is the reindeer's nose.
        player.Drag("glowing bauble", to: "deer");
    }
}
