/*
 * Hangs a bat between two owls, each wearing a number, and asks for the sum on the keypad. The bat
 * is turned by 180 degrees and its bib with it, so the 6 looks like a 9: 40 + 21 + 6 = 67, not 70.
 * When Level24 is solved, the bat swings upright and the 6 can be read.
 */
namespace Zorvik.Levels;

/// <summary>The bat hangs upside down, and so does its 6.</summary>
sealed class Level24Scene : LevelScene
{
    const float Branch = 160;

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Space, Pads.OverKeypad);
        night.Picture(Stock.CrescentMoon, (0, 390), height: 120);
        night.Stroke(Palette.Wood.Shade(0.2f), (-520, Branch), (520, Branch), 40);
        Wearing("40", stage.Stand(Drawn.Level24.Owl, -300, Branch, height: 310), 98).Decoy(Sounds.Chirp);
        Wearing("21", stage.Stand(Drawn.Level24.Owl, 300, Branch, height: 310), 98).Decoy(Sounds.Chirp);
        var bat = Wearing("6", stage.Picture(Drawn.Level24.Bat, (0, Branch - 170)), -56)
            .Rotated(180).Decoy(Sounds.Squeak);
        stage.Add(new Level24(stage.Keypad())).Solved.AddListener(() =>
        {
            // Finishes any tween still running on the bat, which would otherwise pull against the
            // turn and the move below.
            Tweens.Complete(bat.Node);
            bat.RotateTo(0, 0.5f);
            bat.MoveY(60, 0.5f);
        });
    }

    /// <summary>
    /// The bib is a child of the animal, so it turns along with it. The stroke under the digit
    /// shows which way up it belongs.
    /// </summary>
    static Image Wearing(string number, Image animal, float y)
    {
        var bib = animal.Box(Color.White, (0, y), (146, 124), 24);
        bib.Label(number, (0, 8), 88, (140, 124));
        bib.Stroke(Palette.Coral, (-36, -44), (36, -44), 8);
        return animal;
    }
}
