namespace Zorvik.Levels;

/// <summary>
/// Mum boasts that her little angel never cries, and he sits on the rug happily holding his teddy. Lift the teddy
/// and he reaches for it with a wobbling lip; let go, and it flies back to him. Held away for three whole seconds,
/// it is too much for him.
/// </summary>
sealed class Level340Scene : LevelScene
{
    const float BabyScale = 1.45f, ArmReach = 150;
    static readonly Vec BabyAt = (-200, -600), TeddyAt = (-20, -545);
    static readonly Person Baby = Cast.Baby;
    static readonly Person Mum = Cast.Woman;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Rug, (-150, -610), width: 620);

        var momFace1 = stage.Stand(Mum.Look(Mood.Happy, Pose.HandsOnHips), 270, -650, height: 760).Named("mum");
        var momFace2 = stage.Stand(Mum.Look(Mood.Surprised, Pose.Shrug), 270, -650, height: 760).Named("mum").Hidden();
        momFace2.WhenShown(() => momFace2.PunchScale(0.06f, 0.5f));
        var boast = stage.Picture(Drawn.Prop.SpeechBubble, (180, 250), width: 300).Mirrored();
        var angel = boast.Picture(Stock.BabyAngel, (0, 20), height: 170);
        // The bubble is mirrored to point at her, so its words stand beside it rather than in it.
        var see = stage.Label(Stage.Text("custom1"), (180, 270), size: 64, box: (260, 120)).Named("see").Hidden();
        // Pressed, Mum and her bubble say it again: an angel.
        void Boast()
        {
            Sounds.Magic.Play();
            if (Tweens.IsTweening(boast.Node)) return;
            boast.PunchScale(0.18f, 1, 3);
            momFace1.PunchPosition((0, 24), 1, 3);
        }
        momFace1.WhenPressed(Boast);
        boast.WhenPressed(Boast);
        // Let go too soon, she smirks and says so.
        var smirk = 0f;
        momFace1.EachFrame(() =>
        {
            if (smirk <= 0) return;
            smirk -= Clock.Delta;
            var on = smirk > 0 && !momFace2.Node.Active;
            momFace1.Sprite = Mum.Look(on ? Mood.Sly : Mood.Happy, Pose.HandsOnHips);
            see.Node.Active = on;
            angel.Node.Active = !on;
        });
        stage.WhenWon(() => boast.FadeTo(0, 0.4f));

        var figure = stage.Group("baby", BabyAt).Scaled(BabyScale).Add(new Figure(Baby) { Pose = Pose.SitOnFloor });
        // Pressed while he has his teddy, he laughs and bounces.
        var glee = 0f;
        var baby = figure.Node.WhenPressed(() =>
        {
            if (figure.Mood is not (Mood.Happy or Mood.Laughing) || glee > 0) return;
            Sounds.BabyLaugh.Play();
            glee = 1.1f;
            figure.Node.PunchPosition((0, 30), 1, 3);
        });
        var babyFace1 = baby.Group("at ease").WhenShown(() => figure.Mood = Mood.Happy);
        var babyFace2 = baby.Group("wanting").Hidden().WhenShown(() =>
        {
            figure.Mood = Mood.Sad;
            Sounds.Groan.Play();
        });
        var babyCry = stage.Stand(Baby.Look(Mood.Crying, Pose.SitOnFloor), BabyAt.X, BabyAt.Y).Scaled(BabyScale)
            .Named("crying baby").Hidden();
        babyCry.WhenShown(() =>
        {
            Sounds.BabyCry.Play();
            babyCry.PunchScale(0.12f, 0.6f);
        });

        var toy = stage.Picture(Stock.TeddyBear, TeddyAt, height: 190).Named("teddy").Add(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = stage.Group("teddy range", (0, -120), (920, 1100)),
        });
        toy.DragStartedEvent.AddListener(Sounds.Squeak.Play);
        toy.DragEndedEvent.AddListener(() =>
        {
            if (babyCry.Node.Active) return;
            Sounds.Whoosh.Play();
            Sounds.BabyLaugh.Play(0.9f);
            (glee, smirk) = (1.3f, 1.3f);
            figure.Node.PunchPosition((0, 30), 1, 3);
        });

        // The duck only squeaks, whether it is pressed or carried off, and waddles home.
        var duck = stage.Group("duck", (-400, -630 + 75), (150, 150)).Draggable().Homing(0.6f);
        var duckPicture = duck.Picture(Stock.Duck, Vec.Zero, height: 150).Named("duck picture");
        void Squeak()
        {
            Sounds.Squeak.Play();
            if (Tweens.IsTweening(duckPicture.Node)) return;
            duckPicture.PunchScale(-0.2f, 1, 3);
            duckPicture.PunchRotation(12, 1, 4);
        }
        duck.WhenPressed(Squeak);
        duck.Get<DraggableItem>().DragEndedEvent.AddListener(Squeak);

        // His eyes fill while the teddy is away: two pools that grow, then tears down his cheeks.
        var tears = stage.Group("tears", BabyAt).Scaled(BabyScale);
        var pools = new[] { -28f, 32f }.Select(x => tears.Oval(Palette.Sky.WithAlpha(0.75f), (x, 170), (22, 16)).Hidden()).ToArray();
        var drops = new[] { -34f, 38f }.Select(x => tears.Picture(Stock.Droplet, (x, 150), height: 22).Hidden()).ToArray();

        Level340 level = null!;
        var mood = Mood.Happy;
        // While the teddy is away his hand goes after it, as far as a small arm can.
        var arm = figure.RightArm;
        figure.Node.EachFrame(() =>
        {
            glee -= Clock.Delta;
            var (holding, crying) = (level.isHolding && !babyCry.Node.Active, babyCry.Node.Active);
            var want = crying ? figure.Mood : holding ? (level.timer < 1.6f ? Mood.Sad : Mood.Scared)
                : glee > 0 ? Mood.Laughing : Mood.Happy;
            if (want != mood && !crying) figure.Mood = want;
            mood = want;
            // The lip wobbles, harder as the count goes on.
            var fret = holding ? Math.Min(level.timer / 3, 1) : 0;
            figure.Head.Rotation = fret * 4 * MathF.Sin(level.timer * 40);
            foreach (var (i, pool) in pools.Index())
            {
                pool.Node.Active = holding && level.timer > 0.6f;
                pool.Node.Scale = Vec.One * (0.6f + fret);
                var drop = drops[i];
                drop.Node.Active = holding && level.timer > 1.8f;
                drop.Node.Position = (drop.Node.X, 150 - (level.timer * 60 + i * 20) % 60);
            }
            var toward = toy.Node.WorldPosition - arm.WorldPosition;
            var aim = toy.dragging ? Math.Clamp(toward.Angle + 90, 0, ArmReach) : 0;
            arm.Rotation = float.Lerp(arm.Rotation > 180 ? arm.Rotation - 360 : arm.Rotation, aim, 0.2f);
        });

        // The tick comes on the wall, above the baby and clear of Mum.
        level = stage.Group("rules", (-180, 150)).Add(new Level340
        {
            toy = toy, babyFace1 = babyFace1, babyFace2 = babyFace2, baby = baby,
            babyArm = arm, babyCry = babyCry, momFace1 = momFace1, momFace2 = momFace2,
        });
    }
}
