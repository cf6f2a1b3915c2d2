namespace Zorvik.Levels;

/// <summary>
/// A boy writes his letter against a six-second hourglass, and he needs fifteen. Pressed, the hourglass turns over
/// and starts again with the sand that has run down: turned too soon, that is little. His face grows red and
/// alarmed as it runs low.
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
        // The glass is pressed as a whole; the sand inside is its own picture, so that it can play the half-spin of
        // a turn while the glass itself stands upright again at once.
        var glass = stage.Group("hourglass", GlassAt, (190, 340));
        var sand = glass.Picture(sprites[5], Vec.Zero, height: 340).Named("sand");
        var grip = glass.Holdable();
        glass.Add(new RotateableItem());

        var level = stage.Add(new Level372
        {
            writeAudio = scratching, sand = sand, sprites = sprites, sandButton = grip, faceRed = faceRed,
            eyebrows = brows.Node, mouth = mouth, Enabled = false,
        });
        bool Running() => level.Enabled && level.timePassed < 15 && level.timeLeft > 0;
        // A press turns it over there and then: upside down while held, it is counted as turned and stood up again
        // with the sand swapped, and the sand shows the half-spin from where it was. The count lets go of the
        // press, so a held button turns it once; a second finger on it turns nothing.
        grip.onPress.AddListener(() =>
        {
            if (!Running() || Input.Touches.Count(touch => touch.Phase != TouchPhase.Ended) > 1) return;
            glass.Rotation = 180;
            Tweens.Kill(sand.Node);
            sand.Node.Rotation = 180;
            sand.Node.Scale = Vec.One;
            Sounds.Whoosh.Play();
            sand.RotateTo(0, 0.7f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                Sounds.Knock.Play();
                sand.PunchScale(0.08f, 0.35f);
            });
        });
        // Low on sand, he looks up at it in alarm; run out, he gives up.
        var alarmed = false;
        boy.EachFrame(() =>
        {
            if (level.timePassed >= 15 || alarmed == level.timeLeft < 2.5f) return;
            alarmed = !alarmed;
            boy.Sprite = writer.Look(alarmed ? Mood.Scared : Mood.Calm, Pose.Hold);
            // His own gaping mouth shows then, in place of the drawn one over his calm face.
            mouth.Active = !alarmed;
            if (alarmed) boy.PunchScale(0.04f, 0.3f);
        });
        // The sand starts to run once the player can see it: the hourglass is set down with a knock.
        glass.Position = GlassAt + (0, 160);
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
