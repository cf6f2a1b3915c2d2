namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level107(Player player)
    {
        foreach (var (tile, slot) in new[] { (1, 1), (5, 3), (2, 2), (3, 0), (6, 4) })
            player.Drag($"tile {tile}", to: $"slot {slot}");
        player.ExpectNoWin(1);
        player.Drag("tile 3", to: (-380, 330));
        player.Drag("tile 6", to: "slot 0");
        player.ExpectNoWin(1);
        player.Drag("tile 3", to: "slot 4");
    }
}
