namespace Zorvik.Levels;

/// <summary>
/// A number cross: the row is a sum and the column a product, and both end on the corner slot. Only six can be both
/// 1 + 5 and 2 × 3, and either way round.
/// </summary>
sealed class Level107Scene : LevelScene
{
    const float Step = 250, TileSize = 150;
    static readonly Vec Corner = (250, -380);

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Paper, Stage.Area.Centre, Stage.Area.Size, 48).Named("paper");
        var board = stage.Group("board");
        // Slot 0 is the corner; 1 and 3 make the row, 2 and 4 the column.
        var spots = new[]
        {
            Corner, Corner - (2 * Step, 0), Corner + (0, 2.4f * Step), Corner - (Step, 0), Corner + (0, 1.2f * Step),
        };
        var slots = spots.Select((spot, i) => board.Picture(Drawn.Level107.Slot, spot, height: 180)
            .Named($"slot {i}").Tagged("Enemy").Trigger(0.5f)).ToArray();
        foreach (var (sign, spot) in new (string, Vec)[]
        {
            ("+", Corner - (1.5f * Step, 0)), ("=", Corner - (0.5f * Step, 0)),
            ("×", Corner + (0, 1.8f * Step)), ("=", Corner + (0, 0.6f * Step)),
        })
            board.Label(sign, spot, 110, (120, 130), Palette.Ink);

        var values = new[] { 6, 1, 2, 5, 3 };
        var trayed = new Vec[] { (-130, 100), (-380, 330), (-130, 330), (-380, 100), (-255, -110) };
        var tiles = values.Select((value, i) =>
        {
            var tile = stage.Group($"tile {value}", trayed[i], (TileSize, TileSize));
            var face = tile.Picture(Drawn.Level107.Tile, Vec.Zero, height: TileSize);
            face.Label(value.ToString(), (0, 6), 96, (120, 130), Palette.Ink);
            return tile.Trigger(0.4f).MeetsOnly(slots).Draggable();
        }).ToArray();

        var level = stage.Group("rules", (-230, 120)).Add(new Level107
        {
            numbers = [.. tiles.Select(tile => tile.Relay())], places = [.. slots.Select(slot => slot.Node)],
        });
        foreach (var tile in tiles)
            tile.Get<DraggableItem>().DragEndedEvent.AddListener(() => level.WaitAndDo(0.05f, () => Judge(tiles, slots)));
        stage.WhenWon(() =>
        {
            foreach (var tile in tiles) tile.Children[0].PunchScale(0.15f, 0.5f);
            foreach (var slot in slots) slot.ColorTo(Palette.Leaf, 0.4f);
            Sounds.Sparkle.Play();
        });
    }

    /// <summary>A full board that isn't right shakes its head.</summary>
    static void Judge(Node[] tiles, Image[] slots)
    {
        var taken = tiles.Select(tile => slots.FirstOrDefault(slot =>
            slot.Node.WorldPosition.DistanceTo(tile.Children[0].WorldPosition) < 1)).ToArray();
        if (taken.Any(slot => slot is null) || taken.Distinct().Count() < slots.Length) return;
        if (!tiles[0].Get<DraggableItem>().Enabled) return;
        foreach (var tile in tiles) tile.Children[0].PunchRotation(8, 0.45f);
        Sounds.Nope.Play();
    }
}
