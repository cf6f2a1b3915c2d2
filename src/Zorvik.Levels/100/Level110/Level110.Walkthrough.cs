/*
 * Tries the bottle, the teddy, a motionless three-second hold and five strokes cut short by a
 * release, none of which may win, then rubs sixteen strokes in one press.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level110(Player player)
    {
        player.Drag("bottle", to: "mouth");
        player.Tap("teddy");
        player.Hold("baby", 3);
        player.ExpectNoWin(0);
        player.Press("baby");
        for (var stroke = 0; stroke < 5; stroke++) player.MoveBy((0, stroke % 2 == 0 ? 120 : -120), speed: 700);
        player.Release();
        player.ExpectNoWin(0);
        player.Press("baby");
        for (var stroke = 0; stroke < 16; stroke++) player.MoveBy((stroke % 2 == 0 ? 140 : -140, 0), speed: 700);
        player.Release();
    }
}
