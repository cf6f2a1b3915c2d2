namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level181(Player player)
    {
        player.Tap("bell");
        player.Drag("spoon", to: "glass");
        // Held still, the glass is silent; rubbed for a moment and let go, it starts again from nothing.
        player.Hold("glass", 2.5f);
        player.Press("glass");
        Rub(player, 6);
        player.Release();
        player.ExpectNoWin(1);
        player.Press("glass");
        Rub(player, 18);
        player.Release();
    }

    static void Rub(Player player, int strokes)
    {
        for (var stroke = 0; stroke < strokes; stroke++) player.MoveBy((stroke % 2 == 0 ? 90 : -90, 0), speed: 700);
    }
}
