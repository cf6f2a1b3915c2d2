/*
 * Offers hot soup and expects no win, then salts the cloud, holds the soup in the snow until the
 * steam is gone and serves it again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level52(Player player)
    {
        player.Drag("soup", to: "boy");
        player.ExpectNoWin();
        player.Drag("shaker", to: "cloud");
        player.Press("soup");
        player.MoveTo("snow");
        player.WaitUntil(() => !player.Sees("steam"));
        player.Release();
        player.Wait(0.6f);
        player.Drag("soup", to: "boy");
    }
}
