namespace Zorvik.Levels;

/// <summary>
/// At the fair, a baby cries for the teddy bear on the counter of a ball-throwing stall. Three tin ducks wait on the
/// rail, but the clown at the stall has set out only two balls. His round red nose, though, is just such a ball: it
/// honks when squeezed, and comes off.
/// </summary>
sealed class Level519Scene : LevelScene
{
    const float ClownX = 60, ClownFeet = -360, ClownHeight = 540;
    static readonly Color Tin = Color.Hex(0x7C7A96);
    static readonly Vec NoseAt = (ClownX - 3, 12);

    static readonly Person Clown = Cast.Man with
    {
        Top = Palette.Grape, Bottom = Palette.Sun, Hat = Hat.Party, HatColor = Palette.Sky, Hair = Hair.Curly,
        HairColor = HairColors.Ginger, Skin = Skins.Fair,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Drawn.Level519.Stall, (0, -10), width: 900).Named("stall").TakesPresses = false;

        // Behind each duck, the bright ring that lights up once it is hit.
        var rings = new[] { -250f, 0, 250 }.Select(x => stage.Picture(Drawn.Level519.Ring, (x, 162), height: 190)
            .Named("lit ring").Hidden()).ToArray();
        foreach (var ring in rings) ring.TakesPresses = false;
        var ducks = new[] { -250f, 0, 250 }.Select(x => stage.Stand(Stock.Duck, x, 92, height: 140).Named("duck")
            .Tinted(Tin)).ToArray();

        // The clown behind his counter, his nose a ball like the others.
        var clown = stage.Stand(Clown.Look(Mood.Happy), ClownX, ClownFeet, height: ClownHeight).Named("clown")
            .PressedWithin(0.5f);
        var nose = stage.Picture(Drawn.Level519.Ball, NoseAt, height: 48).Named("nose").Tagged("Object");
        nose.Get<Graphic>().PressArea = Rect.Around(Vec.Zero, (130, 130));
        stage.Picture(Drawn.Level519.Counter, (0, -300), width: 900).Named("counter").TakesPresses = false;
        var balls = new[] { -330f, -200 }.Select(x => stage.Picture(Drawn.Level519.Ball, (x, -150), height: 110)
            .Named("ball").Tagged("Object")).Append(nose).ToArray();
        foreach (var ball in balls)
        {
            ball.Draggable().Homing().Trigger(0.8f, round: true).MeetsOnly(ducks);
            ball.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        }
        foreach (var duck in ducks) duck.Trigger(0.8f).MeetsOnly(balls);

        stage.Picture(Drawn.Level519.Blanket, (-250, -615), width: 380).Named("blanket").TakesPresses = false;
        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.Sit), -290, -650, height: 290).Named("baby");
        var glad = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Cheer), -290, -650, height: 290).Named("happy baby")
            .Hidden();
        var babyPos = stage.Group("in the baby's arms", (-130, -560));
        var teddy = stage.Picture(Stock.TeddyBear, (330, -130), height: 170).Named("teddy");

        // A duck hit flips round, out of its grey tin into its own bright colours, in front of a shining ring, and
        // keeps a sparkle over its head; one already lit only rings.
        var lit = new bool[ducks.Length];
        for (var i = 0; i < ducks.Length; i++)
        {
            var (duck, ring, k) = (ducks[i], rings[i], i);
            var spark = duck.Picture(Drawn.Prop.Sparkle, (60, 120), height: 60).Named("sparkle").Hidden();
            spark.TakesPresses = false;
            duck.EachFrame(() =>
            {
                if (lit[k]) ring.Node.X = duck.Node.X;
                if (lit[k] || duck.Color != Color.White) return;
                lit[k] = true;
                ring.PopIn(0.4f);
                duck.ScaleX(-1, 0.15f).Loops(2, yoyo: true);
                spark.PopIn(0.3f);
                spark.PunchScale(0.3f, 1.2f, swings: 2).Delay(0.4f).Loops(Tween.Forever);
                Sounds.Flip.Play();
                Sounds.Ding.Play(0.15f);
                if (lit.All(on => on)) Sounds.Jingle.Play(0.4f);
            });
            duck.WhenPressed(() => duck.Wiggle(Sounds.Tick));
            duck.WhenTouched(other =>
            {
                if (other.Node.Active && lit[k]) duck.Wiggle(Sounds.Tick);
            });
        }

        // A squeeze of his nose honks; off his face, it leaves him looking surprised until it is back or thrown.
        void Honk()
        {
            Sounds.Horn.Play();
            if (nose.Node.Active && !Tweens.IsTweening(nose.Node)) nose.PunchScale(0.35f, 0.5f);
        }
        clown.WhenPressed(Honk);
        nose.WhenPressed(Sounds.Horn.Play);
        var mood = Mood.Happy;
        var fuss = 0.0;
        clown.EachFrame(() =>
        {
            var now = LevelOutcome.Current.IsWon || lit.All(on => on) ? Mood.Laughing
                : !nose.Node.Active || (nose.Node.Position - NoseAt).Length > 30 ? Mood.Surprised
                : fuss > Clock.Time ? Mood.Sly : Mood.Happy;
            if (now == mood) return;
            mood = now;
            clown.Sprite = Clown.Look(now, now == Mood.Laughing ? Pose.Cheer : Pose.Stand);
        });

        // The teddy is not to be had for nothing: the clown wags a finger, and the baby only cries.
        teddy.WhenPressed(() =>
        {
            if (Tweens.IsTweening(teddy.Node)) return;
            teddy.Wiggle(Sounds.Nope);
            fuss = Clock.Time + 1.2;
        });
        crying.WhenPressed(() => crying.Wiggle(Sounds.BabyCry));
        // The baby cheers the moment the teddy lands beside it, not a moment after.
        var cheered = false;
        crying.EachFrame(() =>
        {
            if (cheered || (teddy.Node.Position - babyPos.Position).Length > 40) return;
            cheered = true;
            crying.Sprite = Cast.Baby.Look(Mood.Laughing, Pose.Cheer);
            crying.PunchScale(0.12f, 0.4f);
            Sounds.BabyLaugh.Play();
        });
        glad.WhenShown(() =>
        {
            if (!cheered) Sounds.BabyLaugh.Play();
            glad.PunchScale(0.08f, 0.4f);
        });

        stage.Group("rules", (260, -520)).Add(new Level519
        {
            _triggerEmitters = [.. ducks.Select(duck => duck.Relay())], _toy = teddy.Node, _babyPos = babyPos,
            _babys = [crying.Node, glad.Node],
        });
    }
}
