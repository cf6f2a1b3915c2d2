namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level241(Player player)
    {
        // Six are in sight.
        player.Tap("minus");
        if (player.Read("display") != "0") throw new PlaytestException("the count should stop at 0");
        player.Tap("plus", 6);
        player.Tap("ok");
        player.ExpectFailure();
        // Carried up out of the pond by its key, the counter shows the three that swam under it.
        player.Press("plus");
        player.MoveBy((0, 420));
        player.Release();
        if (player.Read("display") != "7") throw new PlaytestException("the key held while carrying should still count");
        player.Tap("plus", 2);
        player.Tap("ok");
    }
}
