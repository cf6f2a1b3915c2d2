namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level486(Player player)
    {
        // The crossed-out switch puts every lamp out; a lamp pressed only swings.
        player.Tap("lamp");
        player.Tap("master switch");
        player.ExpectNoWin(1);
        // From the dark: the first switch lights the left and middle lamps, the second swaps the middle one for the
        // right one, and the last lights the middle one again.
        player.Tap((-330, 40));
        player.Tap((-110, 40));
        player.ExpectNoWin(0.5f);
        player.Tap((330, 40));
    }
}
