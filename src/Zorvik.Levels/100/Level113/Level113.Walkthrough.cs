namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level113(Player player)
    {
        player.Tap("apples", times: 3);
        player.ExpectFailure();
        player.Tap("apples", times: 2);
        player.Wait(1);
        player.Drag("plate", to: "hand 1");
        player.ExpectNoWin(1);
        player.Drag("plate", to: "hand 3");
    }
}
