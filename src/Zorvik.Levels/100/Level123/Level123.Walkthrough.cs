namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level123(Player player)
    {
        // The first aim is at the answer, which only throws the ball back.
        player.Tap("fuse");
        player.Wait(1.7f);
        player.ExpectNoWin(0.5f);
        player.Tap("cannon", times: 2);
        player.Wait(0.6f);
        player.Tap("fuse");
        player.Wait(1.7f);
        player.Tap("cannon", times: 2);
        player.Wait(0.6f);
        player.Tap("fuse");
    }
}
