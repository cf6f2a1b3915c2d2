/*
 * Checks that horns fail, and riches too while the rule stands, then rubs it out and wishes again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level224(Player player)
    {
        player.Tap("grow horns");
        player.ExpectFailure();
        player.Tap("get rich");
        player.ExpectFailure();

        // A short rub, let go too soon: the rule comes back.
        player.Press("rule");
        for (var stroke = 0; stroke < 4; stroke++) player.MoveBy((stroke % 2 == 0 ? 240 : -240, 0), speed: 700);
        player.Release();
        player.Tap("get rich");
        player.ExpectFailure();

        player.Press("rule");
        // Fourteen strokes of 240 at 700 last about 4.8 seconds, past the three-second fade; the
        // four above last about 1.4.
        for (var stroke = 0; stroke < 14; stroke++) player.MoveBy((stroke % 2 == 0 ? 240 : -240, 0), speed: 700);
        player.Release();
        player.Tap("get rich");
    }
}
