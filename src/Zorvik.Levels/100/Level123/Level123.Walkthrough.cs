namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level123(Player player)
    {
        // The first aim is at the answer, which only throws the ball back into the grass.
        player.Tap("fuse");
        player.Wait(1.7f);
        player.ExpectNoWin(0.5f);
        // The cannon takes its aiming taps in one place, however far it has swung.
        player.Tap("cannon");
        player.Wait(0.4f);
        player.Tap("cannon");
        player.Wait(0.6f);
        player.Tap("fuse");
        player.Wait(1.7f);
        player.Tap("cannon", times: 2);
        player.Wait(0.6f);
        player.Tap("fuse");
    }
}
