namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level263(Player player)
    {
        TapApples(player);
        // A tomato is red and round, but it is no apple: all the fruit goes back into the bowl.
        player.Tap(player.All("apple")[0]);
        player.Tap("tomato");
        player.ExpectFailure();
        for (var stage = 0; stage < 3; stage++) TapApples(player);
    }

    /// <summary>Every apple of the fruit on the table, once it has slid into place.</summary>
    static void TapApples(Player player)
    {
        player.Wait(0.6f);
        foreach (var apple in player.All("apple")) player.Tap(apple);
    }
}
