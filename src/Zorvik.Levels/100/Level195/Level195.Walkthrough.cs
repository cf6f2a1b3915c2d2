namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level195(Player player)
    {
        // Straight for the dinner, the lion only runs into the hedge.
        player.Drag("lion", to: "dinner");
        player.ExpectNoWin(1);
        // Each swipe moves a tile by one cell, a swipe straight down too.
        Swipe(player, "tile 0", (200, 0), to: 1);
        Swipe(player, "tile 4", (0, -220), to: 7);
        Swipe(player, "tile 4", (200, 0), to: 8);
        Swipe(player, "tile 6", (200, 0), to: 7);
        Swipe(player, "tile 6", (200, 0), to: 8);
        var cells = new[] { 0, 1, 4, 7, 8 }.Select(Cell).ToArray();
        player.Drag("lion", to: "dinner", via: [(cells[0].X - 120, cells[0].Y), .. cells]);
    }

    static Vec Cell(int index) => (-165 + index % 3 * 165, -190 + (1 - index / 3) * 165);

    /// <summary>Swipes a tile, and checks that it has gone to the cell it should.</summary>
    static void Swipe(Player player, string tile, Vec way, int to)
    {
        player.DragBy(tile, way);
        player.Wait(0.4f);
        if (player.Find(tile).Position.DistanceTo(Cell(to)) > 1)
            throw new PlaytestException($"{tile} is at {player.Find(tile).Position}, not in cell {to}");
    }
}
