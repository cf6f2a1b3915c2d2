/*
 * Draws a ruler whose nine marks read 3 to 11, with a caterpillar lying along it and a keypad for
 * its length. Once Level21 is solved, the marks are renumbered from 0 to 8, so that the end mark
 * shows the answer.
 */
namespace Zorvik.Levels;

/// <summary>The caterpillar reaches the 10, but the ruler has snapped and starts at 3.</summary>
sealed class Level21Scene : LevelScene
{
    const int FirstMark = 3, Marks = 9;
    const float Left = -400, Unit = 100;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table, Pads.OverKeypad);
        var level = stage.Add(new Level21(stage.Keypad()) { correctAnswer = new() { [Strings.Language.EN] = "7" } });
        // The lines stand at marks 0 and 7, labelled 3 and 10, so the length is 10 - 3 = 7.
        // Changing the 7 here means changing the answer too.
        foreach (var x in new[] { Left, Left + 7 * Unit }) stage.Stroke(Palette.Coral, (x, 20), (x, 250), 6);
        stage.Stand(Drawn.Level21.Caterpillar, Left + 3.5f * Unit, 18).Decoy(Sounds.Giggle);
        stage.Picture(Drawn.Level21.Ruler, (0, -65)).Decoy(Sounds.Knock);
        foreach (var mark in Enumerable.Range(0, Marks))
        {
            var number = stage.Label($"{FirstMark + mark}", (Left + mark * Unit, -76), 56, (90, 90));
            level.Solved.AddListener(() =>
            {
                number.Text = $"{mark}";
                number.PopIn();
            });
        }
    }
}
