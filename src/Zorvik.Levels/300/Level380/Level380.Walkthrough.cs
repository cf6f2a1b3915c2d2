namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level380(Player player)
    {
        // Grandpa won't step into the traffic, tapped or dragged, and a tap on the sign does nothing.
        player.Tap("grandpa");
        player.Wait(1.2f);
        player.Press("grandpa");
        player.MoveBy((0, 160));
        player.Wait(0.8f);
        player.Release();
        player.Wait(1.2f);
        player.Tap("stop sign");
        player.ExpectNoWin(1.5f);
        player.Press("stop sign");
        player.MoveBy((-160, 0));
        player.Release();
        player.Wait(7);
    }
}
