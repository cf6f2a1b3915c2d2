namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level281(Player player)
    {
        // The fertiliser bag is empty, and the flower won't take hay or an empty bucket.
        player.Tap("sack");
        player.Drag("bucket", to: "flower");
        player.Drag("hay", to: "cow");
        player.Drag("bucket", to: "lake");
        player.Drag("bucket", to: "flower");
        // Water alone only makes it bounce.
        player.ExpectNoWin(1);
        player.WaitFor("dung");
        player.Drag("dung", to: "flower");
    }
}
