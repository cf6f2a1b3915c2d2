namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level409(Player player)
    {
        // As they stand, from the left: wrong.
        foreach (var animal in new[] { "lion", "mouse", "elephant", "cat" }) player.Tap(animal);
        player.Tap("ok");
        player.ExpectFailure();

        // As the prints lie, from the bottom of the pile: a tap on one already numbered changes nothing.
        foreach (var animal in new[] { "mouse", "cat", "cat", "lion", "elephant" }) player.Tap(animal);
        player.Tap("ok");
    }
}
