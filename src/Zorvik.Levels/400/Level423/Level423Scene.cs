namespace Zorvik.Levels;

/// <summary>
/// A toy launcher in the playroom, cocked and aimed at the window. A red latch holds the car on its rail, and the
/// track with the same red at its top end waits below: turned to meet the track, a little down to the right, the
/// latch drops and the spring shoots the car away down it.
/// </summary>
sealed class Level423Scene : LevelScene
{
    /// <summary>The hub that the rail turns on, and how it is aimed at first: up at the window.</summary>
    static readonly Vec Hub = (-300, -300);

    const float StartAngle = 30, TrackAngle = -20, RailTop = 25;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (200, 40), height: 280).Named("window").Decoy(Sounds.Knock);

        // The boy waits at the bottom of his track, behind it.
        var kid = Cast.Boy with { Top = Palette.Grape };
        var boy = room.Stand(kid.Look(Mood.Thinking, Pose.Think), 330, -560, height: 340).Named("boy");
        boy.WhenPressed(() => Answer(boy, kid.Look(Mood.Calm, Pose.Point), Sounds.Giggle));

        // The track, from a red start that the rail's mouth must meet, down to the right and out of the picture.
        var mouth = Hub + new Vec(330, RailTop).Rotate(TrackAngle);
        foreach (var x in new[] { 130f, 330f })
        {
            var top = mouth.Y + (x - mouth.X) * MathF.Tan(float.DegreesToRadians(TrackAngle));
            room.Box(Palette.Wood.Shade(0.2f), (x, (top - 630) / 2), (22, top + 630), 8).Named("track leg").TakesPresses = false;
        }
        var track = room.Picture(Drawn.Level423.Track, mouth, width: 760).Named("track").Pivoted((0, 1)).Rotated(TrackAngle);
        track.WhenPressed(() => track.Wiggle(Sounds.Rattle));

        room.Stand(Drawn.Level423.Stand, Hub.X, -470, height: 190).Named("launcher stand").Decoy(Sounds.Knock);

        // The rail turns on its hub. The spring sits against its back plate, the car before it and the latch over
        // the car's nose.
        var launcher = room.Group("launcher", Hub, (440, 90)).Pivoted((120 / 440f, 35 / 90f)).Rotated(StartAngle);
        launcher.Picture(Drawn.Level423.Rail, (100, 10), width: 440).Named("rail");
        launcher.Group("rail tip", (290, 10), (60, 60));
        var grip = launcher.Holdable();
        launcher.Add(new RotateableItem { clampAngle = true, angleMin = -40, angleMax = 40 });
        var spring = launcher.Picture(Drawn.Level423.Spring, (-86, RailTop + 27), width: 100).Named("spring").Pivoted((0, 0.5f));
        spring.TakesPresses = false;
        var car = launcher.Stand(Drawn.Prop.CarRed, 122, RailTop - 4, height: 110).Named("car");
        var latch = launcher.Stand(Drawn.Level423.Latch, 262, RailTop - 6, height: 112).Named("latch").Pivoted((0.73f, 0.05f));

        // The car revs against the latch: it holds.
        var home = car.Node.Position;
        bool Busy() => Tweens.IsTweening(car.Node) || Tweens.IsTweening(latch.Node);
        void Rev()
        {
            Sounds.Engine.Play();
            car.PunchPosition((14, 0), 0.9f, 6);
            latch.Wiggle();
            var puff = launcher.Picture(Drawn.Prop.Smoke, (10, RailTop + 30), height: 60).Named("exhaust");
            puff.TakesPresses = false;
            puff.Node.MoveX(-90, 0.9f).Relative();
            puff.FadeTo(0, 0.9f).OnComplete(puff.Node.Destroy);
        }
        // Pushed, pulled or let go, the car only butts its nose on the latch and bounces back.
        void Jolt()
        {
            Tweens.Kill(car.Node);
            Tweens.Kill(latch.Node);
            car.Node.Position = home;
            Sounds.Thud.Play();
            car.PunchPosition((-44, 0), 1.1f, 3);
            latch.PunchRotation(20, 1.1f, 5);
        }
        // The latch is stuck fast: it rattles, and the car behind revs and jolts against it.
        void Stuck()
        {
            Tweens.Kill(car.Node);
            Tweens.Kill(latch.Node);
            car.Node.Position = home;
            Sounds.Rattle.Play();
            latch.PunchRotation(24, 1.2f, 6);
            Sounds.Engine.Play(0.1f);
            car.PunchPosition((30, 0), 1.2f, 5);
        }
        // A tap answers at once; a hold or a pull answers again as it is let go, so the answer outlasts the hand.
        var (latchHeld, carHeld) = (0f, 0f);
        latch.WhenPressed(() =>
        {
            latchHeld = 0;
            Stuck();
        });
        car.WhenPressed(() =>
        {
            carHeld = 0;
            if (!Busy()) Rev();
        });
        var (latchButton, carButton) = (latch.Node.Get<ButtonExtended>(), car.Node.Get<ButtonExtended>());
        latchButton.onRelease.AddListener(() =>
        {
            if (latchHeld > 0.25f) Stuck();
        });
        carButton.onRelease.AddListener(() =>
        {
            if (carHeld > 0.25f) Jolt();
        });
        car.EachFrame(() =>
        {
            if (latchButton.isPressing) latchHeld += GameClock.Step;
            if (carButton.isPressing) carHeld += GameClock.Step;
        });

        var level = stage.Group("rules", (-80, 250)).Add(new Level423
        {
            yayiKisarken = Sounds.Creak, arabaSound = Sounds.Zoom, line = launcher.Get<RotateableItem>(), car = car.Node,
        });

        // Held, the spring is squeezed and the car pulled back a little; let go, it springs out, and the car jolts
        // against the latch.
        var held = false;
        launcher.EachFrame(() =>
        {
            if (level.done || held == grip.isPressing) return;
            held = grip.isPressing;
            Tweens.Kill(spring.Node);
            if (held)
            {
                spring.Node.ScaleX(0.7f, 0.15f);
                car.Node.MoveX(home.X - 30, 0.15f);
                return;
            }
            spring.Node.ScaleX(1, 0.25f).Ease(Ease.OutBack);
            car.Node.Position = home;
            car.PunchPosition((16, 0), 0.9f, 5);
            latch.Wiggle(Sounds.Boing);
        });

        stage.WhenWon(() =>
        {
            Tweens.Kill(spring.Node);
            Tweens.Kill(latch.Node);
            Sounds.Boing.Play();
            latch.Node.RotateTo(-100, 0.15f);
            spring.Node.ScaleX(1.5f, 0.12f).OnComplete(() => spring.Node.ScaleX(1, 0.4f).Ease(Ease.OutBack));
            boy.After(0.7f, () =>
            {
                boy.Sprite = kid.Look(Mood.Laughing, Pose.Cheer);
                boy.PunchScale(0.06f, 0.4f);
                Sounds.Cheer.Play();
            });
        });
    }

    /// <summary>A thing that is not the answer: a wobble and a sound, and a look held for a second.</summary>
    static void Answer(Image thing, Sprite? look, AudioClip sound)
    {
        if (Tweens.IsTweening(thing.Node)) return;
        thing.Wiggle(sound);
        if (look is null) return;
        var was = thing.Sprite;
        thing.Sprite = look;
        thing.After(1, () => thing.Sprite = thing.Sprite == look ? was : thing.Sprite);
    }
}
