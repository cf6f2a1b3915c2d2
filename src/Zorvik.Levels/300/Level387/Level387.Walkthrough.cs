namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level387(Player player)
    {
        // The real dog is not the one the robot misses, and the robot is no match for the woman.
        player.Tap("bush");
        player.Wait(1);
        player.Drag("dog", to: "robot");
        player.ExpectNoWin(1);
        player.Drag("tin dog", to: "woman", via: (-300, -600));
        player.ExpectNoWin(1);
        player.Drag("man with the rose", to: "woman");
        player.ExpectNoWin(1);
        player.Drag("tin dog", to: "robot");
    }
}
