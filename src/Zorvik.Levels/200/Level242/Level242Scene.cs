namespace Zorvik.Levels;

/// <summary>
/// Grandpa has dozed off in his armchair. The alarm clock on the shelf across the room rings when it is tapped, but
/// its ringing dies away long before it reaches him, and he sleeps through the cat's meow by his feet as well. Carried
/// towards him, ringing, it is heard more and more: first his head twitches, then he frowns and pulls his cap down,
/// and rung right at his ear, it has him out of the chair.
/// </summary>
sealed class Level242Scene : LevelScene
{
    static readonly Person Sleeper = Cast.Grandpa with
    {
        Clothes = Clothes.Jumper, Top = Palette.Leaf, Hat = Hat.Cap, HatColor = Palette.Sky,
    };

    static readonly Vec ChairAt = (-230, -640), HeadAt = (-230, -180), ClockAt = (300, 232);

    /// <summary>How near the ringing clock has to be for him to hear it at all, and to be bothered by it.</summary>
    const float Heard = 560, Bothering = 390;

    /// <summary>How far the rings of sound spread from the clock before they have died away.</summary>
    const float RingsSpread = 3.2f, RingsLast = 0.9f, RingsEvery = 0.45f;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-170, 250), height: 300).Named("window").Decoy(Sounds.Knock);
        room.Picture(Drawn.Prop.Rug, (190, -600), width: 520).Named("rug");
        room.Picture(Drawn.Prop.Shelf, (ClockAt.X, ClockAt.Y - 90), width: 380).Named("shelf");
        room.Picture(Stock.Books, (ClockAt.X + 125, ClockAt.Y - 20), height: 130).Named("books").Decoy(Sounds.Flip);

        room.Stand(Drawn.Level242.Armchair, ChairAt.X, ChairAt.Y, height: 420).Named("armchair");
        var asleep = room.Group("grandpa asleep");
        var sleeper = asleep.Group("grandpa", ChairAt + (0, 60));
        var figure = sleeper.Add(new Figure(Sleeper) { Pose = Pose.Sit, Mood = Mood.Asleep });
        sleeper.Scaled(560 / sleeper.Height);
        var cap = figure.Headwear;
        var capOn = cap.Position;
        var frown = figure.Face.Picture(Drawn.Level242.Frown, Vec.Zero).Named("frown").Hidden();
        (frown.Node.Size, frown.Node.Pivot, frown.Node.Position) = (figure.Face.Size, figure.Face.Pivot, Vec.Zero);
        var snores = asleep.Picture(Drawn.Prop.Zzz, HeadAt + (150, 140), height: 150).Named("snores");
        snores.ScaleTo(1.15f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var awake = room.Group("grandpa awake").Hidden();
        var waker = awake.Stand(Sleeper.Look(Mood.Surprised, Pose.Jump), ChairAt.X + 40, ChairAt.Y + 60, height: 600)
            .Named("grandpa");
        var trig = room.Group("trig", HeadAt, (300, 300)).Trigger(1);

        // The cat dozes by his feet; its meow doesn't wake him either.
        var cat = room.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), 60, -650, height: 170).Named("cat");

        // Stirred, he only snores the louder.
        void Snore()
        {
            if (!asleep.Active) return;
            Sounds.Snore.Play(0.3f);
            snores.PunchScale(0.3f, 0.6f);
        }
        sleeper.WhenPressed(() =>
        {
            Sounds.Grumble.Play();
            if (!Tweens.IsTweening(sleeper)) sleeper.PunchScale(0.04f, 0.6f);
            Snore();
        });
        cat.WhenPressed(() =>
        {
            cat.Wiggle(Sounds.Meow);
            Snore();
        });

        // Half heard, the ringing only makes his head twitch in his sleep.
        void Twitch()
        {
            figure.Head.PunchRotation(8, 0.6f, 4);
            snores.PunchScale(-0.25f, 0.6f);
            Sounds.Snore.Play();
        }

        Tween? frowning = null;

        // Nearer, he frowns at it and pulls his cap down over his eyes, still asleep, and sleeps on.
        void Frown()
        {
            Sounds.Grumble.Play();
            frown.Show();
            figure.Head.PunchRotation(4, 0.5f, 3);
            frowning?.Kill();
            frowning = new Sequence()
                .Append(figure.RightArm.RotateTo(165, 0.3f).Ease(Ease.OutSine))
                .Join(cap.MoveTo(capOn - (0, 24), 0.3f).Delay(0.15f).Ease(Ease.OutSine))
                .Wait(0.3f)
                .Append(figure.RightArm.RotateTo(0, 0.35f).Ease(Ease.InOutSine))
                .Wait(0.3f)
                .Call(frown.Hide)
                .Append(cap.MoveTo(capOn, 0.6f).Delay(0.4f).Ease(Ease.InOutSine))
                .On(sleeper);
        }

        // The clock as it stands, and the same clock ringing, shaking and loose.
        var still = room.Picture(Stock.AlarmClock, ClockAt, height: 150).Named("alarm clock");
        var ringing = room.Group("ringing clock", ClockAt, (160, 160)).Hidden();
        ringing.Picture(Drawn.Level242.Rings, (0, 10), width: 250).Named("rings");
        var face = ringing.Picture(Stock.AlarmClock, Vec.Zero, height: 150).Named("ringing face");
        face.EachFrame(() => face.Node.Rotation = 7 * MathF.Sin((float)Clock.Time * 45));
        ringing.Trigger(0.7f).MeetsOnly(trig).Relay();
        trig.MeetsOnly(ringing);
        var loose = ringing.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, moveFrontOnDrag = true, autoResetDur = 0.6f, constrainPosition = true,
            constaintsRect = room.Group("clock range", (0, -100), (900, 1060)),
        });
        // A ringing clock sounds on even where he can't hear it: only the cat's ears twitch.
        ringing.WhenShown(() =>
        {
            ringing.PopIn(0.25f);
            cat.Wiggle();
        });

        // Rings of sound spread from the clock and fade as they go, dying away well before the chair.
        var sinceRings = RingsEvery;
        void SpreadRings()
        {
            if ((sinceRings += Clock.Delta) < RingsEvery) return;
            sinceRings = 0;
            var wave = room.Picture(Drawn.Level242.Rings, ringing.Position + (0, 10), width: 250).Named("sound");
            wave.TakesPresses = false;
            wave.Node.SiblingIndex = ringing.SiblingIndex;
            wave.ScaleTo(RingsSpread, RingsLast).Ease(Ease.OutSine);
            wave.FadeTo(0, RingsLast).Ease(Ease.InSine).OnComplete(wave.Node.Destroy);
        }

        // How much of the ringing reaches him depends on how near it rings; coming nearer, he stirs at once.
        var (stirred, calm) = (0, 0f);
        ringing.EachFrame(() =>
        {
            SpreadRings();
            if (!asleep.Active) return;
            var near = ringing.Position.DistanceTo(HeadAt);
            var heard = near < Bothering ? 2 : near < Heard ? 1 : 0;
            if ((calm -= Clock.Delta) <= 0) stirred = 0;
            if (heard <= stirred) return;
            stirred = heard;
            if (heard == 2)
            {
                Frown();
                calm = 2.4f;
            }
            else
            {
                Twitch();
                calm = 1.1f;
            }
        });

        var rules = room.Group("rules", (140, -60), (10, 10));
        var button = still.Holdable();
        rules.Add(new Level242
        {
            wakeUpAudio = Sounds.Scream, saatAudio = rules.Voice(Sounds.Alarm, loop: true), saat0 = button,
            saat = loose, guy1 = asleep, guy2 = awake,
        });

        // The press that sets it ringing takes hold of it as well, so that a drag from the shelf carries it at once.
        // That press belongs to the clock as it stood, which is gone: its release is seen to here.
        Touch? lifting = null;
        button.onPressExtended.AddListener(touch =>
        {
            lifting = touch;
            loose.OnPointerDown(touch);
        });
        ringing.EachFrame(() =>
        {
            if (lifting is not { Phase: TouchPhase.Ended } lifted) return;
            lifting = null;
            if (loose.dragging) loose.OnPointerUp(lifted);
        });

        // Out of the chair he jumps, and the cat with him.
        awake.WhenShown(() =>
        {
            waker.JumpTo(waker.Node.Position, 70, 0.45f);
            // The clock drops from his ear onto the floor, ringing on.
            loose.Enabled = false;
            ringing.MoveTo((-40, -610), 0.5f).Ease(Ease.OutBounce);
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Jump);
            cat.JumpTo(cat.Node.Position + (90, 0), 80, 0.5f);
            Sounds.Meow.Play(0.3f);
        });
    }
}
