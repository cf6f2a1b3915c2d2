namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level227(Player player)
    {
        player.Tap("minus");
        if (player.Read("display") != "0") throw new PlaytestException("the count should stop at 0");
        // Counted by tapping, the teeth fall out; what is left is not the answer.
        foreach (var tooth in player.All("tooth").Take(3))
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
