namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level107(Player player)
    {
        foreach (var (tile, slot) in new[] { (1, 1), (5, 3), (2, 2), (3, 0), (6, 4) })
            player.Drag($"tile {tile}", to: $"slot {slot}");
        player.ExpectNoWin(1);
        // Dropped on a taken slot, a tile trades places with the one there.
        player.Drag("tile 1", to: "slot 3");
        player.ExpectNoWin(1);
        player.Drag("tile 6", to: "slot 0");
    }
}
