/*
 * Checks that piece 3 fails while piece 2 still stands, then plays the right order.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level125(Player player)
    {
        player.Tap("piece 1");
        player.Tap("piece 3");
        player.ExpectFailure();
        foreach (var piece in new[] { "piece 1", "piece 2", "piece 3" }) player.Tap(piece);
    }
}
