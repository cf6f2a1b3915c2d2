namespace Zorvik.Levels;

/// <summary>The astronaut floats sideways, and to her one of the numbers is infinite.</summary>
sealed class Level92Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Space);
        var suited = Cast.Girl with { Hair = Hair.Bob, Clothes = Clothes.Pyjamas, Shoes = Color.White };
        var astronaut = stage.Group("astronaut", (0, -100), (220, 460)).Rotated(90).Decoy(Sounds.Giggle);
        astronaut.Oval(Palette.Sky.WithAlpha(0.45f), (0, 95), (290, 290));
        astronaut.Picture(suited.Look(Mood.Surprised, Pose.Jump));

        Button[] wrong =
        [
            Planet(64, (-330, 270), Palette.Coral), Planet(999, (0, 320), Palette.Sun),
            Planet(512, (330, 230), Palette.Leaf), Planet(75, (-320, -450), Palette.Sky),
            Planet(407, (10, -520), Palette.Line),
        ];
        var eight = Planet(8, (330, -420), Color.Hex(0xF5A3C7));

        // The tick comes up beside the eight, so that it can be seen lying down as infinity. Made after the planets,
        // the tick and the crosses show in front of them.
        var level = stage.Group("verdict", (330, -110)).Add(new Level92 { buttons = wrong, _8 = eight });
        level.Solved.AddListener(() => level._8.ScaleTo(1.3f, 0.6f).Ease(Ease.OutBack));

        Button Planet(int number, Vec at, Color color)
        {
            var planet = stage.Picture(Drawn.Level92.Planet, at).Named($"planet {number}").Tinted(color);
            planet.Label($"{number}", size: 170, box: (200, 240));
            return planet.Clickable();
        }
    }
}
