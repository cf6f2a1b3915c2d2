namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level227(Player player)
    {
        player.Tap("minus");
        if (player.Read("display") != "0") throw new PlaytestException("the count should stop at 0");
        // Counted by tapping, the teeth come out; one is pulled and carried off before it is let go. What is left is
        // not the answer.
        player.Press(player.All("tooth")[0]);
        player.MoveBy((150, -260));
        player.Release();
        player.Wait(1.2f);
        foreach (var tooth in player.All("tooth").Take(2))
        {
            player.Tap(tooth);
            player.Wait(1.2f);
        }
        player.Tap("plus", 9);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("plus", 3);
        if (player.Read("display") != "12") throw new PlaytestException("the count should read 12");
        player.Tap("ok");
    }
}
