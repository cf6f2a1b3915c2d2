/*
 * Plays levels 77 to 85, several of which enter a whole series of answers, see it fail and enter
 * another from the start. Such scripts count on a failure clearing what was entered. The others
 * mix drags with taps and turns of the phone, where the order decides the win.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level77(Player player)
    {
        // Card 0 is tried with 4 and then again with 5, so 4 is the one card of the nine outside
        // the last four pairs. The wait after each pair keeps the next tap from coming too soon.
        foreach (var (first, second) in new[] { (0, 4), (0, 5), (1, 8), (2, 6), (3, 7) })
        {
            player.Tap($"card {first}");
            player.Tap($"card {second}");
            player.Wait(1.1f);
        }
        player.Tap("heart");
        player.ExpectNoWin();
        player.DragBy((0, 120), (0, -440));
    }

    static void Level78(Player player)
    {
        string[] upright = ["upper 0", "lower 0", "upper 1", "lower 1", "upper 2", "lower 2"];
        string[] crossbars = ["8 middle", "8 bottom", "0 top", "0 bottom"];
        var takesFive = player.Read("question").Contains('5');
        foreach (var stick in upright.Take(takesFive ? 5 : 6)) player.Tap(stick);
        player.ExpectFailure();
        // A question with a 5 in it takes five sticks: the four crossbars and the top of the 8.
        // Otherwise it takes six: the crossbars and the first two uprights. Those two were also
        // tapped in the failed try, so they must be back in place by now.
        foreach (var stick in crossbars.Concat(takesFive ? ["8 top"] : upright[..2])) player.Tap(stick);
    }

    static void Level79(Player player)
    {
        foreach (var answer in new[] { "short", "star", "3" }) player.Tap(answer);
        player.ExpectFailure();
        foreach (var answer in new[] { "short", "star", "4" }) player.Tap(answer);
    }

    static void Level80(Player player)
    {
        player.Drag("cat", "can");
        player.Wait(0.5f);
        player.Drag("can", "hob");
        player.ExpectNoWin(4);
        player.Tap("knob");
    }

    static void Level81(Player player)
    {
        player.Tap("lid");
        for (var pour = 0; pour < 2; pour++)
        {
            player.Key(PhoneKey.TurnLeft);
            player.ExpectNoWin(1.5f);
            player.Key(PhoneKey.TurnRight);
        }
        // Two pours, each turned back, must not win; the third is left tilted.
        player.Key(PhoneKey.TurnLeft);
    }

    static void Level82(Player player)
    {
        foreach (var pips in "123456") player.Tap($"card {pips}");
        player.ExpectFailure();
        // Each character names a card, so this taps 4, 2, 6, 1, 5 and 3, every card once, after
        // rising order has failed.
        foreach (var pips in "426153") player.Tap($"card {pips}");
    }

    static void Level83(Player player)
    {
        player.DragBy((340, -385), (-200, 0));
        player.Drag("match", "balloon");
        player.ExpectNoWin(3.5f);
        player.Drag("match", "striker");
        // The same drag did not win before the match had been to the striker.
        player.Drag("match", "balloon");
    }

    static void Level84(Player player)
    {
        player.Drag("socks", "children");
        player.Tap("present");
        player.ExpectNoWin();
        player.Drag("present", "children");
    }

    static void Level85(Player player)
    {
        player.Drag("tile 9", "x");
        player.Drag("swan", "y");
        player.ExpectNoWin();
        // Only x is answered again; the swan stays at y.
        player.Drag("rings", "x");
    }
}
