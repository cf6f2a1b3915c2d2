namespace Zorvik.Levels;

/// <summary>
/// A boy writes his letter against a six-second hourglass, and he needs fifteen. Held and turned over, the
/// hourglass starts again with the sand that has run down; his face grows red as it runs low.
/// </summary>
sealed class Level372Scene : LevelScene
{
    static readonly Vec GlassAt = (300, -440), HeadAt = (-155, 150);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var writer = Cast.Boy with { Top = Palette.Sky };
        var boy = stage.BehindTable(writer.Look(Mood.Calm, Pose.Hold), -150);
        boy.Named("boy").WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        // His face: a blush that deepens as the sand runs low, and a frown with brows in the last two seconds.
        var faceRed = stage.Picture(Drawn.Level372.Blush, HeadAt, width: 170).Named("blush").Faded(0.8f);
        faceRed.TakesPresses = false;
        var mouth = stage.Group("mouth", HeadAt + (0, -22), (80, 44));
        mouth.Oval(writer.Skin, Vec.Zero, (86, 50)).TakesPresses = false;
        mouth.Picture(Drawn.Level372.Mouth, Vec.Zero, width: 56).TakesPresses = false;
        var brows = stage.Picture(Drawn.Level372.Brows, HeadAt + (0, 62), width: 130).Named("eyebrows").Hidden();
        brows.TakesPresses = false;

        var paper = stage.Picture(Stock.PageFacingUp, (-150, -420), height: 260).Named("letter").Rotated(-6);
        paper.Decoy(Sounds.Rub);
        var pencil = stage.Picture(Stock.Pencil, (-110, -380), height: 150).Named("pencil");
        pencil.TakesPresses = false;
        pencil.MoveX(-60, 0.35f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine).Id("hand");
        var scratching = stage.Voice(Sounds.Rub, loop: true, autoPlay: true);

        Sprite[] sprites =
        [
            Drawn.Level372.Sand0, Drawn.Level372.Sand1, Drawn.Level372.Sand2, Drawn.Level372.Sand3,
            Drawn.Level372.Sand4, Drawn.Level372.Sand5,
        ];
        var glass = stage.Picture(sprites[5], GlassAt, height: 340).Named("hourglass");
        var grip = glass.Holdable();
        glass.With(new RotateableItem());

        var level = stage.Add(new Level372
        {
            writeAudio = scratching, sand = glass, sprites = sprites, sandButton = grip, faceRed = faceRed,
            eyebrows = brows.Node, mouth = mouth, Enabled = false,
        });
        // The sand starts to run once the player can see it: the hourglass is set down with a knock.
        glass.Node.Position = GlassAt + (0, 160);
        glass.MoveTo(GlassAt, 0.5f).Ease(Ease.OutBounce).OnComplete(() =>
        {
            Sounds.Knock.Play();
            level.Enabled = true;
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = writer.Look(Mood.Laughing, Pose.Cheer);
            mouth.Hide();
            pencil.Hide();
            paper.PunchScale(0.1f, 0.6f);
            Sounds.Cheer.Play();
        });
    }
}
