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
        var pressedAt = Vec.Zero;
        var toppling = false;
        var (leftAtPress, passedAtPress) = (0f, 0f);
        grip.onPress.AddListener(() =>
        {
            Tweens.Kill(glass.Node);
            Tweens.Kill(arrow.Node);
            toppling = false;
            arrow.Show();
            arrow.FadeTo(1, 0.2f);
            (pressedAt, leftAtPress, passedAtPress) = (Input.WorldPosition, level.timeLeft, level.timePassed);
        });
        // Past its side it topples the rest of the way over and lands with a knock, as though the turn had been
        // finished by hand: held at the bottom for one more frame, it is turned over.
        void TopplesOver(float way)
        {
            var goal = way < 0 ? -180 : 180;
            toppling = true;
            var rest = 180 - MathF.Abs(glass.Node.Rotation.ClampAngle_180());
            glass.RotateTo(goal, MathF.Max(0.15f, 0.3f * rest / 90)).Ease(Ease.InQuad)
                .OnComplete(() =>
                {
                    toppling = false;
                    if (level.timePassed >= 15 || level.timeLeft <= 0) return;
                    // Its turner is kept still, or it would go on by the way the finger went since it last turned.
                    turner.Enabled = false;
                    turner.angle = glass.Node.Rotation = goal;
                    grip.isPressing = true;
                    Sounds.Knock.Play();
                    glass.PunchScale(0.12f, 0.5f);
                });
        }
        grip.onRelease.AddListener(() =>
        {
            // Each finger that lifts reports its own release: the first one decides.
            if (toppling) return;
            arrow.FadeTo(0, 0.3f).OnComplete(arrow.Hide);
            if (level.timePassed >= 15 || level.timeLeft <= 0) return;
            var tilt = glass.Node.Rotation.ClampAngle_180();
            var swipe = Input.WorldPosition - pressedAt;
            // Turned over already while held, the sand is not what it was when the glass was picked up.
            var turnedWhileHeld = MathF.Abs(level.timeLeft - (leftAtPress - (level.timePassed - passedAtPress))) > 0.05f;
            if (MathF.Abs(tilt) >= 75) TopplesOver(tilt);
            // A quick stroke up or down the glass flips it too, falling the way it leans or was stroked from.
            else if (!turnedWhileHeld && MathF.Abs(swipe.Y) > 110 && MathF.Abs(swipe.Y) > 1.5f * MathF.Abs(swipe.X))
                TopplesOver(MathF.Abs(tilt) > 3 ? tilt : pressedAt.X > glass.Node.WorldPosition.X ? 1 : -1);
            else if (MathF.Abs(tilt) > 1)
            {
                glass.RotateTo(0, 0.6f).Ease(Ease.OutBack);
                Sounds.Knock.Play();
            }
        });
        // Two fingers on it twist it about its middle, the way the line between them turns.
        Vec? twist = null;
        glass.EachFrame(() =>
        {
            var down = Input.Touches.Where(touch => touch.Phase != TouchPhase.Ended).ToArray();
            if (!grip.isPressing || down.Length < 2)
            {
                twist = null;
                return;
            }
            var line = Scenes.ScreenToWorld(down[1].Position) - Scenes.ScreenToWorld(down[0].Position);
            turner.Enabled = false;
            if (twist is { } before) glass.Node.Rotation += before.AngleTo(line);
            turner.angle = glass.Node.Rotation;
            twist = line;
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
