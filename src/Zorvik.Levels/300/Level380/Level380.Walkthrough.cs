namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level380(Player player)
    {
        // Grandpa won't step into the traffic, and a tap on the sign does nothing.
        player.Tap("grandpa");
        player.Tap("stop sign");
        player.ExpectNoWin(1.5f);
        player.Press("stop sign");
        player.MoveBy((-160, 0));
        player.Release();
        player.Wait(7);
    }
}
