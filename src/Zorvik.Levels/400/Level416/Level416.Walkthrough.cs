namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level416(Player player)
    {
        // One cat on the rug is the tempting count; the girl shakes her head at it.
        player.Tap("cat");
        player.Tap("ones b");
        player.Tap("ones c");
        player.ExpectNoWin(2);
        // The tail behind the curtain meows: there are two.
        player.Tap("tail");
        player.Tap("ones c");
        foreach (var bar in "adeg") player.Tap($"ones {bar}");
    }
}
