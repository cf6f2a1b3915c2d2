namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level499(Player player)
    {
        // The star flies straight into the tower, and the upper bend points the wrong way at the foot of the pipe.
        player.Tap("wizard");
        player.Wait(2.2f);
        player.Drag("pipe1", to: "lower bend place");
        player.ExpectNoWin(1.5f);
        // With the lower bend on, the star goes up the pipe and out of the top.
        player.Drag("pipe2", to: "lower bend place");
        player.Tap("wizard");
        player.Wait(3.2f);
        player.ExpectNoWin(0.5f);
        // With both, it comes out level with the troll.
        player.Drag("pipe1", to: "upper bend place");
        player.Tap("wizard");
    }
}
