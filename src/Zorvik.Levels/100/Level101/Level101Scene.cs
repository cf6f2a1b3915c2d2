/*
 * Draws a car with two bicycles on its roof and a scooter behind it, above the keypad that
 * Level101 reads. The sum is built beforehand and pops in on Solved.
 */
namespace Zorvik.Levels;

/// <summary>The bicycles ride on the roof, and the car has two more wheels on its far side.</summary>
sealed class Level101Scene : LevelScene
{
    const float Road = -175;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street, Pads.OverKeypad);
        var car = stage.Stand(Drawn.Prop.CarBlue, -170, Road, height: 310).Decoy(Sounds.Horn);
        // The posts end at 325, inside the bar, which is 14 thick round 328 and so starts at 321.
        foreach (var x in new[] { -130, 30 }) car.Stroke(Palette.Ink, (x, 308), (x, 325), 14);
        car.Stroke(Palette.Ink, (-270, 328), (190, 328), 14);
        foreach (var x in new[] { -160, 80 }) car.Stand(Stock.Bicycle, x, 322, height: 225).Decoy(Sounds.Ding);
        stage.Stand(Stock.MotorScooter, 315, Road - 15, height: 310).Mirrored().Decoy(Sounds.Engine);

        var working = stage.Explanation("", (0, 400), (900, 150));
        working.Picture(Drawn.Prop.CarBlue, (-310, 0), height: 90);
        working.Picture(Stock.MotorScooter, (40, 8), height: 120).Mirrored();
        // Four wheels for the car and two for the scooter; the bicycles are left out.
        working.Label("4  +", (-120, 0), 76, (280, 120));
        working.Label("2  =  6", (260, 0), 76, (280, 120));
        stage.Add(new Level101(stage.Keypad())).Solved.AddListener(() => working.PopIn());
    }
}
