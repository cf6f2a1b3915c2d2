namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level406(Player player)
    {
        // Out of the list's order, the bibs come off again.
        foreach (var animal in new[] { "elephant", "monkey", "hippo", "tiger", "flamingo" }) player.Tap(animal);
        player.ExpectFailure();
        foreach (var animal in new[] { "monkey", "elephant", "hippo", "tiger", "flamingo" }) player.Tap(animal);
    }
}
