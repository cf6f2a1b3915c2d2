/*
 * Builds the board, the tiles and their tray, and handles what Level107 leaves out: trading
 * places, marking wrong sums and celebrating. Level107 tracks the slots by triggers, while this
 * code works out a tile's slot from where its face lies. After each drop it waits for the snap,
 * moves any tile that was already there, and then judges a full board.
 */
namespace Zorvik.Levels;

/// <summary>
/// A number cross: the row is a sum and the column a product, and both end on the corner slot. Only six can be both
/// 1 + 5 and 2 × 3, and either way round.
/// </summary>
sealed class Level107Scene : LevelScene
{
    const float Step = 250, TileSize = 150;
    static readonly Vec Corner = (250, -380);
    /// <summary>
    /// The order is the tile index used by Level107's answers: 6 must take the corner, 1 and 5 the
    /// row, 2 and 3 the column.
    /// </summary>
    static readonly int[] Values = [6, 1, 2, 5, 3];

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Paper, Stage.Area.Centre, Stage.Area.Size, 48).Named("paper");
        var board = stage.Group("board");
        // Slot 0 is the corner; 1 and 3 make the row, 2 and 4 the column.
        var spots = new[]
        {
            Corner, Corner - (2 * Step, 0), Corner + (0, 2.4f * Step), Corner - (Step, 0), Corner + (0, 1.2f * Step),
        };
        // Level107 accepts a collider as a slot only if it carries this tag.
        var slots = spots.Select((spot, i) => board.Picture(Drawn.Level107.Slot, spot, height: 180)
            .Named($"slot {i}").Tagged("Enemy").Trigger(0.5f)).ToArray();
        var signs = new (string, Vec)[]
        {
            ("+", Corner - (1.5f * Step, 0)), ("=", Corner - (0.5f * Step, 0)),
            ("×", Corner + (0, 1.8f * Step)), ("=", Corner + (0, 0.6f * Step)),
        }.Select(sign => board.Label(sign.Item1, sign.Item2, 110, (120, 130), Palette.Ink)).ToArray();
        // Row first, then column, the order in which Judge pairs them with its results.
        var equals = new[] { signs[1], signs[3] };

        var values = Values;
        var trayed = new Vec[] { (-130, 100), (-380, 330), (-130, 330), (-380, 100), (-255, -110) };
        var tiles = values.Select((value, i) =>
        {
            // The face must stay the tile's first child, because Level107 and SlotOf reach it as
            // Children[0].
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
        {
            Image? cameFrom = null;
            var drag = tile.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(() =>
            {
                // Noted before the tile leaves, so a bumped tile can be sent there; null means it
                // came from the tray.
                cameFrom = SlotOf(tile, slots);
                foreach (var sign in equals) (sign.Text, sign.Color) = ("=", Palette.Ink);
            });
            // The short wait lets the snap and the trigger events finish before the slots are
            // read.
            drag.DragEndedEvent.AddListener(() => level.WaitAndDo(0.05f, () =>
            {
                // A slot holds one tile: the one already there moves to the newcomer's old slot, or back to the tray.
                var bumped = SlotOf(tile, slots) is { } slot
                    ? tiles.FirstOrDefault(other => other != tile && SlotOf(other, slots) == slot) : null;
                if (bumped is not null)
                {
                    // With 1 on slot 1 and 5 on slot 3, dropping 1 on slot 3 sends 5 to slot 1.
                    if (cameFrom is { } from && from != SlotOf(tile, slots))
                        bumped.MoveToWorld(from.Node.WorldPosition, 0.3f).Ease(Ease.OutQuad);
                    else bumped.MoveTo(trayed[Array.IndexOf(tiles, bumped)], 0.3f).Ease(Ease.OutQuad);
                    Sounds.Whoosh.Play();
                }
                // Waiting 0.4 s outlasts the 0.3 s move, so the bumped tile is judged where it
                // lands.
                level.WaitAndDo(bumped is null ? 0 : 0.4f, () => Judge(tiles, slots, equals));
            }));
        }
        stage.WhenWon(() =>
        {
            foreach (var tile in tiles) tile.Children[0].PunchScale(0.15f, 0.5f);
            foreach (var slot in slots) slot.ColorTo(Palette.Leaf, 0.4f);
            Sounds.Sparkle.Play();
        });
    }

    /// <summary>
    /// Measures from the face, which sits exactly on the slot once snapped; a tile elsewhere gives
    /// null.
    /// </summary>
    static Image? SlotOf(Node tile, Image[] slots) => slots.FirstOrDefault(slot =>
        slot.Node.WorldPosition.DistanceTo(tile.Children[0].WorldPosition) < 1);

    /// <summary>A full board that isn't right shakes its head, and each line that doesn't add up says so.</summary>
    static void Judge(Node[] tiles, Image[] slots, Label[] equals)
    {
        var taken = tiles.Select(tile => SlotOf(tile, slots)).ToArray();
        // Five tiles on fewer than five different slots means two share one, so the board isn't
        // full.
        if (taken.Any(slot => slot is null) || taken.Distinct().Count() < slots.Length) return;
        // Level107 disables dragging on a win, so a right answer stops here.
        if (!tiles[0].Get<DraggableItem>().Enabled) return;
        // Turns tile-to-slot into slot-to-value. With 3 in the corner, 1 and 5 in the row and 2
        // and 6 in the column, it gives [3, 1, 2, 5, 6]; 6 and 12 both differ from 3, so both
        // signs change.
        var at = slots.Select(slot => Values[Array.IndexOf(taken, slot)]).ToArray();
        var lines = new[] { at[1] + at[3] == at[0], at[2] * at[4] == at[0] };
        foreach (var (sign, right) in equals.Zip(lines))
            if (!right) (sign.Text, sign.Color) = ("≠", Palette.Coral);
        foreach (var tile in tiles) tile.Children[0].PunchRotation(8, 0.45f);
        Sounds.Nope.Play();
    }
}
