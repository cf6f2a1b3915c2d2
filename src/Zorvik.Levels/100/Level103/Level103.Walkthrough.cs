/*
 * Holds each glass still for 2.5 s and expects no win, then rubs each with 14 strokes of 120 at
 * speed 700, about 2.4 s in all.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level103(Player player)
    {
        player.Tap("tap");
        foreach (var glass in player.All("glass")) player.Hold(glass, 2.5f);
        foreach (var glass in player.All("glass"))
        {
            player.ExpectNoWin(0);
            player.Press(glass);
            for (var stroke = 0; stroke < 14; stroke++) player.MoveBy((0, stroke % 2 == 0 ? 120 : -120), speed: 700);
            player.Release();
        }
    }
}
