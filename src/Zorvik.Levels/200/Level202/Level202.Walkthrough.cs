namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level202(Player player)
    {
        player.Tap("rocket picture");
        // Out of order: it starts over at once.
        player.Tap("key 5");
        player.Tap("key 3");
        player.ExpectFailure();
        // Counted down with the phone upright, the rocket flies off sideways and falls.
        foreach (var number in new[] { 5, 4, 3, 2, 1 }) player.Tap($"key {number}");
        player.ExpectFailure();
        player.Key(PhoneKey.TurnLeft);
        foreach (var number in new[] { 5, 4, 3, 2, 1 }) player.Tap($"key {number}");
    }
}
