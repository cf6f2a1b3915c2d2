namespace Zorvik.Levels;

/// <summary>
/// The hall of an old house at night, seen from above, and a shy ghost in its top left corner. Candles stand here and
/// there, each in its pool of light, and the door out is beside the bottom right tile. Four arrows steer the ghost a
/// tile at a time; from its first move it can't be seen, so the player must keep count. A wall answers with a bump;
/// a pool of light shows the ghost, caught, and it starts again from its corner.
/// </summary>
sealed class Level280Scene : LevelScene
{
    const float Column = 145, Row = 135;
    static readonly Vec Board = (-72, -40);
    static readonly Color Tile = Color.Hex(0x4B4470), Tile2 = Color.Hex(0x564E7E), Wall = Color.Hex(0x2B2740),
        Lawn = Color.Hex(0x2F6B57);
    static readonly (int X, int Y)[] Candles =
        [(0, 0), (0, 2), (0, 3), (1, 3), (2, 1), (2, 3), (2, 5), (3, 1), (4, 1), (4, 2), (4, 3)];

    /// <summary>The middle of a tile, from column 0 and row 0 at the bottom left.</summary>
    static Vec Cell(int x, int y) => Board + ((x - 2) * Column, (y - 2.5f) * Row);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (390, 370), height: 110).Named("moon").Decoy(Sounds.Sparkle);

        // The walls, with a gap beside the bottom right tile, and the doorstep outside it.
        stage.Box(Wall, Board, (5 * Column + 44, 6 * Row + 44), 26).Named("walls");
        var exit = Cell(5, 0);
        stage.Box(Lawn, exit + (-10, 0), (Column + 20, Row), 20).Named("doorstep");
        var door = stage.Picture(Stock.Door, exit + (10, 0), height: 118).Named("door");
        door.WhenPressed(() => door.Wiggle(Sounds.Knock));
        for (var x = 0; x < 5; x++)
        for (var y = 0; y < 6; y++)
            stage.Box((x + y) % 2 == 0 ? Tile : Tile2, Cell(x, y), (Column - 4, Row - 4), 12).Named("tile").TakesPresses = false;
        foreach (var (x, y) in Candles)
        {
            var glow = stage.Oval(Palette.Sun, Cell(x, y), (Column - 6, Row - 6)).Faded(0.4f).Named("candlelight");
            glow.Oval(Palette.Sun, Vec.Zero, (Column - 50, Row - 50)).Faded(0.6f).TakesPresses = false;
            var candle = stage.Picture(Stock.Candle, Cell(x, y), height: 92).Named("candle");
            candle.TakesPresses = false;
            glow.WhenPressed(() => candle.Wiggle(Sounds.Fire));
        }

        var ghost = stage.Picture(Stock.Ghost, Cell(0, 5), height: 112).Named("ghost");
        ghost.WhenPressed(() => ghost.Wiggle(Sounds.Giggle));

        (string Name, float Turn)[] arrows = [("left", 180), ("up", 90), ("down", -90), ("right", 0)];
        var buttons = arrows.Select((arrow, i) =>
        {
            var key = stage.IconKey(arrow.Name, Drawn.Menu.Chevron, (-345 + 230 * i, -585), (200, 150), Palette.Grape);
            key.Node.Find("chevron")!.Rotation = arrow.Turn;
            return key;
        }).ToArray();

        var level = new Level280 { buttons = buttons, ghost = ghost.Node, tickAt = stage.Group("tick spot", (-70, 120)) };
        stage.Add(level);
        Answers(buttons, level);
        stage.WhenWon(() =>
        {
            Sounds.Magic.Play();
            ghost.PunchScale(0.2f, 0.5f);
            ghost.MoveX(ghost.Node.X + 60, 1.2f).Delay(0.5f);
            ghost.FadeTo(0, 1.2f).Delay(0.5f);
        });
    }

    /// <summary>A step is a soft whoosh and a wall a bump; a ghost that steps into the light is caught with a shriek.</summary>
    static void Answers(Button[] buttons, Level280 level)
    {
        var (pressed, before, caught) = (false, Vec.Zero, false);
        foreach (var button in buttons)
            button.OnClick(() => (pressed, before) = (true, level.ghost.Position));
        level.ghost.EachFrame(() =>
        {
            var shown = level.ghostImage?.Enabled == true && !buttons[0].Interactable;
            if (shown && !caught && level.ghostPos.X < 5)
            {
                // In front of the cross, so that it is seen where it was caught.
                level.ghost.BringToFront();
                Sounds.Scream.Play();
                level.ghost.PunchScale(0.25f, 0.5f);
            }
            caught = shown;
            if (!pressed) return;
            pressed = false;
            if (level.ghost.Position == before) Sounds.Thud.Play();
            else Sounds.Swish.Play();
        });
    }
}
