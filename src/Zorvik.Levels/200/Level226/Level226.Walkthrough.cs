namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level226(Player player)
    {
        player.Tap("rooster in the yard");
        // From left to right is not the order of the code.
        foreach (var key in new[] { "hatching egg", "egg", "chick", "rooster" }) player.Tap($"{key} key");
        player.ExpectFailure();
        foreach (var key in new[] { "egg", "hatching egg", "chick", "rooster" }) player.Tap($"{key} key");
    }
}
