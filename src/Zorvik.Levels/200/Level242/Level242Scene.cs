namespace Zorvik.Levels;

/// <summary>
/// Grandpa has dozed off in his armchair. The alarm clock on the shelf across the room rings when it is tapped, but
/// from there he sleeps through it, as he does through the cat; rung right at his ear, it has him out of the chair.
/// </summary>
sealed class Level242Scene : LevelScene
{
    static readonly Person Sleeper = Cast.Grandpa with { Clothes = Clothes.Jumper, Top = Palette.Leaf };
    static readonly Vec ChairAt = (-230, -640), HeadAt = (-230, -180), ClockAt = (300, 232);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-170, 250), height: 300).Named("window").Decoy(Sounds.Knock);
        room.Picture(Drawn.Prop.Rug, (190, -600), width: 520).Named("rug");
        room.Picture(Drawn.Prop.Shelf, (ClockAt.X, ClockAt.Y - 90), width: 380).Named("shelf");
        room.Picture(Stock.Books, (ClockAt.X + 125, ClockAt.Y - 20), height: 130).Named("books").Decoy(Sounds.Flip);

        // The cat sleeps on the rug; a meow doesn't wake him either.
        var cat = room.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), 230, -640, height: 170).Named("cat");

        room.Stand(Drawn.Level242.Armchair, ChairAt.X, ChairAt.Y, height: 420).Named("armchair");
        var asleep = room.Group("grandpa asleep");
        var sleeper = asleep.Stand(Sleeper.Look(Mood.Asleep, Pose.Sit), ChairAt.X, ChairAt.Y + 60, height: 560)
            .Named("grandpa");
        var snores = asleep.Picture(Drawn.Prop.Zzz, HeadAt + (150, 140), height: 150).Named("snores");
        snores.ScaleTo(1.15f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var awake = room.Group("grandpa awake").Hidden();
        var waker = awake.Stand(Sleeper.Look(Mood.Surprised, Pose.Jump), ChairAt.X + 40, ChairAt.Y + 60, height: 600)
            .Named("grandpa");
        var trig = room.Group("trig", HeadAt, (300, 300)).Trigger(1);

        // Stirred, he only snores the louder.
        void Stir()
        {
            if (!asleep.Active) return;
            Sounds.Snore.Play(0.3f);
            if (!Tweens.IsTweening(sleeper.Node)) sleeper.PunchScale(0.04f, 0.6f);
            snores.PunchScale(0.3f, 0.6f);
        }
        sleeper.WhenPressed(() =>
        {
            Sounds.Grumble.Play();
            Stir();
        });
        cat.WhenPressed(() =>
        {
            cat.Wiggle(Sounds.Meow);
            Stir();
        });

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
            Stir();
        });

        var rules = room.Group("rules", (140, -60), (10, 10));
        rules.Add(new Level242
        {
            wakeUpAudio = Sounds.Scream, saatAudio = rules.Voice(Sounds.Alarm, loop: true), saat0 = still.Holdable(),
            saat = loose, guy1 = asleep, guy2 = awake,
        });

        // Out of the chair he jumps, and the cat with him.
        awake.WhenShown(() =>
        {
            waker.JumpTo(waker.Node.Position, 70, 0.45f);
            // The clock drops from his ear onto the floor, ringing on.
            loose.Enabled = false;
            ringing.MoveTo((10, -590), 0.5f).Ease(Ease.OutBounce);
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Jump);
            cat.JumpTo(cat.Node.Position + (60, 0), 80, 0.5f);
            Sounds.Meow.Play(0.3f);
        });
    }
}
