namespace Zorvik.Levels;

/// <summary>
/// A boy writes his letter against a six-second hourglass, and he needs fifteen. Held and turned over, the
/// hourglass starts again with the sand that has run down; his face grows red as it runs low.
/// </summary>
sealed class Level372Scene : LevelScene
{
    static readonly Vec GlassAt = (265, -440), HeadAt = (-155, 150);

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
        // A curved arrow round the glass while it is held shows the way over; the glass turns about its middle.
        var arrow = stage.Picture(Drawn.Level372.TurnArrow, GlassAt, height: 440).Named("turn arrow").Faded(0).Hidden();
        arrow.TakesPresses = false;
        var glass = stage.Picture(sprites[5], GlassAt, height: 340).Named("hourglass").Pivoted((0.5f, 0.5f));
        var grip = glass.Holdable();
        var turner = glass.Node.Add(new RotateableItem());

        var level = stage.Add(new Level372
        {
            writeAudio = scratching, sand = glass, sprites = sprites, sandButton = grip, faceRed = faceRed,
            eyebrows = brows.Node, mouth = mouth, Enabled = false,
        });
        grip.onPress.AddListener(() =>
        {
            Tweens.Kill(glass.Node);
            Tweens.Kill(arrow.Node);
            arrow.Show();
            arrow.FadeTo(1, 0.2f);
        });
        grip.onRelease.AddListener(() =>
        {
            arrow.FadeTo(0, 0.3f).OnComplete(arrow.Hide);
            var tilt = glass.Node.Rotation.ClampAngle_180();
            if (MathF.Abs(tilt) >= 150 && level.timePassed < 15 && level.timeLeft > 0)
            {
                // Let go nearly upside down, it drops the rest of the way: held at the bottom for one more frame,
                // it is turned over as though the turn had been finished by hand.
                turner.angle = glass.Node.Rotation = tilt < 0 ? -180 : 180;
                grip.isPressing = true;
                Sounds.Knock.Play();
            }
            else if (MathF.Abs(tilt) > 1)
            {
                glass.RotateTo(0, 0.6f).Ease(Ease.OutBack);
                Sounds.Knock.Play();
            }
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
