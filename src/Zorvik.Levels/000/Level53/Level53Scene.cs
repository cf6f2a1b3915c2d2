/*
 * Draws the building, its clues and its lamps, and hands the lamps to a Level53 component that
 * judges them. The clue numbers come from Level53's own counts, so the picture and the check
 * cannot differ. Clues and lamps both take their places from Spot, which keeps them in line when
 * Step or TopLeft changes.
 */
namespace Zorvik.Levels;

/// <summary>A block of flats at night, with a count for each floor and each column of windows.</summary>
sealed class Level53Scene : LevelScene
{
    const float Step = 148;
    static readonly Vec TopLeft = (-236, 220);
    static readonly Color Wall = Color.Hex(0x7C68B5);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night, Pads.OverCounter);
        night.Box(Wall, (60, -80), (790, 800), 12);
        night.Box(Wall.Shade(0.25f), (60, 322), (830, 40), 20);
        night.Box(Wall.Shade(0.25f), (60, -474), (830, 36), 12);
        for (var i = 0; i < Level53.Side; i++)
        {
            Clue(Level53.RowCounts[i], Spot(0, i) - (180, 0), Vec.Right);
            Clue(Level53.ColumnCounts[i], Spot(i, 0) + (0, 190), Vec.Down);
        }
        stage.Add(new Level53
        {
            buttons = [.. Enumerable.Range(0, Level53.Side * Level53.Side).Select(Lamp)],
            white = Drawn.Level53.LampOff, yellow = Drawn.Level53.LampOn,
            turnOnSound = Sounds.Switch, turnOffSound = Sounds.Tick, submit = stage.OkKey(),
        });

        // Level53 counts row by row, so index 7 has to land in column 7 % 5 = 2 and row 7 / 5 = 1.
        Button Lamp(int index) =>
            stage.Picture(Drawn.Level53.LampOff, Spot(index % Level53.Side, index / Level53.Side)).Named("lamp").Clickable();

        void Clue(int count, Vec at, Vec towards)
        {
            // The turned square's corner lies about 34 + 31 = 65 from the centre, so it sticks out
            // of the circle of radius 48 as a pointer.
            stage.Box(Palette.Sun, at + towards * 34, (44, 44), 6).Rotated(45);
            stage.Oval(Palette.Sun, at, (96, 96)).Label($"{count}", size: 66, box: (96, 96));
        }
    }

    static Vec Spot(int column, int row) => TopLeft + new Vec(column, -row) * Step;
}
