namespace Zorvik.Levels;

/// <summary>
/// A man sleeps through the morning and through his alarm clock. His bed stands on a hinge at its foot and on a big
/// spring at its head: lifted by its head end, it tips, the spring stretching under it, and let go too soon it drops back.
/// Past 30 degrees the spring lets go, and the bed tips him out onto his feet, wide awake.
/// </summary>
sealed class Level482Scene : LevelScene
{
    const float BedWidth = 640, BedHeight = 360, ManWidth = 500;
    static readonly Vec Hinge = (-430, -530), ManOnBed = (40, 130), SpringOnBed = (560, 92);
    static readonly Person Sleeper = Cast.Man with { Clothes = Clothes.Pyjamas, Top = Palette.Grape, Hat = Hat.Nightcap,
        HatColor = Palette.Sun };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Window, (230, 200), height: 300).Named("window").Decoy(Sounds.Knock);
        var sun = stage.Picture(Stock.Sun, (300, 270), height: 110).Named("sun");
        sun.TakesPresses = false;
        stage.Stand(Drawn.Level482.Nightstand, 390, Hinge.Y - 20, height: 190).Named("nightstand").Decoy(Sounds.Knock);
        var clock = stage.Stand(Stock.AlarmClock, 390, Hinge.Y + 165, height: 130).Named("alarm clock");

        // The spring stands on the floor under the head of the bed and stretches up to its underside as it tips.
        var springFoot = Hinge + SpringOnBed - (0, SpringOnBed.Y + 20);
        var spring = stage.Stand(Drawn.Level482.Spring, springFoot.X, springFoot.Y, height: SpringOnBed.Y + 20)
            .Named("spring");
        spring.TakesPresses = false;
        var springRest = spring.Node.Height;

        // The bed turns about the hinge of its foot, only upwards.
        var bed = stage.Group("bed", Hinge, (BedWidth, BedHeight)).Pivoted((21 / BedWidth, 20 / BedHeight));
        bed.Picture(Drawn.Level482.Bed, (BedWidth / 2 - 21, BedHeight / 2 - 20), height: BedHeight).Named("bed picture");
        var hold = bed.Holdable();
        var rotor = bed.Add(new RotateableItem { clampAngle = true, angleMin = 0, angleMax = 40 });

        // He lies on the mattress from his feet, under his blanket, and tips with the bed.
        var man = stage.Group("man", Hinge + ManOnBed, (ManWidth, 180)).Pivoted(Vec.Zero);
        var asleep = man.Picture(Sleeper.Look(Mood.Asleep, Pose.Lie), (ManWidth / 2, 60), width: ManWidth).Named("sleeper")
            .Mirrored();
        var startled = man.Picture(Sleeper.Look(Mood.Surprised, Pose.Lie), (ManWidth / 2, 60), width: ManWidth)
            .Named("startled").Mirrored().Hidden();
        var blanket = man.Picture(Drawn.Level482.Blanket, (175, 40), width: 350).Named("blanket");
        blanket.TakesPresses = false;
        var zzz = stage.Picture(Drawn.Prop.Zzz, (170, -180), height: 130).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.MoveY(-150, 1.2f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        var awake = stage.Stand(Sleeper.Look(Mood.Surprised), -330, Stage.Ground - 40, height: 560).Named("awake man")
            .Hidden();

        // Taps and the alarm only make him grumble in his sleep.
        man.WhenPressed(() => Grumble());
        var ringing = stage.Picture(Drawn.Prop.Ringing, clock.Node.Position + (0, 66), height: 92).Named("ringing").Hidden();
        ringing.TakesPresses = false;
        clock.WhenPressed(() =>
        {
            if (Tweens.IsTweening(clock.Node)) return;
            clock.Node.ShakePosition(16, 1.3f, vibrato: 30);
            ringing.Show();
            ringing.PunchScale(0.15f, 1.3f, swings: 8);
            ringing.After(1.3f, ringing.Hide);
            Sounds.Alarm.Play();
            Grumble(0.5f);
        });

        stage.Node.EachFrame(() =>
        {
            var tilt = bed.Rotation > 180 ? bed.Rotation - 360 : bed.Rotation;
            var top = Hinge + SpringOnBed.Rotate(tilt);
            spring.Node.Position = springFoot with { X = top.X };
            spring.Node.Scale = (1, (top.Y - springFoot.Y) / springRest);
            if (LevelOutcome.Current.IsWon) return;
            man.Position = Hinge + ManOnBed.Rotate(tilt);
            man.Rotation = tilt;
        });
        // Let go too soon, the bed drops back onto its spring.
        hold.onRelease.AddListener(() =>
        {
            if (LevelOutcome.Current.IsWon || bed.Rotation < 1) return;
            bed.RotateTo(0, 0.35f).Ease(Ease.OutBounce).OnComplete(Sounds.Thud.Play);
        });

        // The spring lets go: the bed bounces back, and he lands on his feet.
        stage.WhenWon(() =>
        {
            rotor.Enabled = hold.Enabled = false;
            zzz.Hide();
            bed.PunchRotation(6, 0.6f, swings: 2);
            bed.After(0.6f, () =>
            {
                bed.RotateTo(0, 0.4f).Ease(Ease.OutBounce);
                blanket.Node.MoveUnder(bed);
                blanket.Node.MoveTo(ManOnBed + (300, 10), 0.4f);
                blanket.Node.RotateTo(0, 0.4f);
                man.Hide();
                awake.Show();
                awake.Node.Rotation = -30;
                awake.RotateTo(0, 0.35f).Ease(Ease.OutBack);
                awake.PunchPosition((0, 80), 0.5f, swings: 1);
                Sounds.Jump.Play();
            });
            awake.After(1.4f, () =>
            {
                awake.Sprite = Sleeper.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Giggle.Play();
            });
        });

        stage.Group("rules", (-120, 260)).Add(new Level482
        {
            yayiKisarken = Sounds.Creak, yayiAcarken = Sounds.Boing, cocukSokOlma = Sounds.Scream, bed = rotor,
            man = man, manFaces = [asleep.Node, startled.Node],
        });

        void Grumble(float delay = 0)
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(asleep.Node)) return;
            asleep.PunchRotation(4, 0.9f, swings: 3).Delay(delay);
            zzz.PunchScale(0.3f, 0.9f);
            Sounds.Grumble.Play(delay);
        }
    }
}
