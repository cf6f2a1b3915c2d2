namespace Zorvik.Levels;

/// <summary>
/// A race on a hot day: a smug boy in the near lane, a puffing girl in the far one, the finish at the right. Three
/// lamps count them off, then he runs away from her. An egg lies in a nest in the tree; carried up into the blazing
/// sun it fries, and the fried egg, put down in the boy's lane ahead of him, sends him flat on his back. A raw egg in
/// his way he simply hops over.
/// </summary>
sealed class Level475Scene : LevelScene
{
    const float StartX = -400, FinishX = 400, BoyLane = -625, GirlLane = -490, LaneSplit = -555, TrackTop = -415;
    const float RunnerHeight = 280, CountSeconds = 0.55f;
    static readonly Vec Nest = (-350, 70), SunAt = (250, 320);

    protected override void Build(Stage stage)
    {
        var field = stage.Backdrop(Drawn.Backdrop.Meadow);
        field.Stand(Drawn.Prop.Tree, -360, Stage.Horizon - 10, height: 560).Named("tree").Decoy(Sounds.Rattle);
        var sun = field.Picture(Stock.SunWithFace, SunAt, height: 250).Named("sun").Decoy(Sounds.Sizzle);

        // The track: two lanes, a start line and a chequered finish.
        field.Box(Color.Hex(0xE58A63), (0, (TrackTop - 690) / 2), (1000, TrackTop + 690), 0).Named("track").TakesPresses = false;
        foreach (var y in new[] { TrackTop, LaneSplit, -688f })
            field.Box(Color.White, (0, y), (1000, 8), 0).TakesPresses = false;
        field.Box(Color.White, (StartX + 40, (TrackTop - 690) / 2), (10, TrackTop + 690), 0).TakesPresses = false;
        var line = field.Picture(Drawn.Level475.FinishLine, (FinishX + 30, (TrackTop - 690) / 2), height: TrackTop + 690);
        line.Node.Size = (44, TrackTop + 690);
        line.TakesPresses = false;
        var finish = field.Group("finish", (FinishX, BoyLane + 40), (40, 200));
        finish.Add(new Collider());
        field.Box(Palette.Ink, (FinishX + 60, -310), (14, 220), 7).TakesPresses = false;
        field.Picture(Stock.ChequeredFlag, (FinishX + 60, -160), height: 140).Named("flag").Decoy(Sounds.Swish);

        // The start lamps.
        var board = stage.Card((0, 425), (300, 100)).Named("start lamps");
        var lamps = Enumerable.Range(0, 3).Select(i => board.Oval(Palette.Line, ((i - 1) * 90, 0), (66, 66))).ToArray();
        foreach (var lamp in lamps) lamp.TakesPresses = false;
        // Pressed, the lamps only rattle on their board and blink: the race keeps its own time.
        board.WhenPressed(() =>
        {
            board.Wiggle(Sounds.Tick);
            foreach (var lamp in lamps) lamp.Node.PunchScale(0.25f, 0.9f);
        });

        // The runners: she in the far lane, he in the near one. Each is a node that the race moves, with a picture
        // that runs in it.
        var girl = field.Group("girl", (StartX, GirlLane), (150, RunnerHeight)).Standing();
        var girlLook = girl.Stand(Cast.Girl.Look(Mood.Calm), 0, 0, height: RunnerHeight).Named("girl picture");
        var boy = field.Group("runner", (StartX, BoyLane), (150, RunnerHeight)).Standing();
        var boyLook = boy.Stand(Cast.Boy.Look(Mood.Sly), 0, 0, height: RunnerHeight).Named("boy picture");
        boy.Add(new Collider { Area = Rect.Between((20, 0), (60, 70)) });
        girl.Add(new Collider { Area = Rect.Between((-30, 0), (55, 70)) });

        // The egg in its nest, its front rim over the egg's foot, and what the sun makes of it.
        field.Picture(Drawn.Level475.NestBack, Nest - (0, 48), width: 200).Named("nest").TakesPresses = false;
        var room = stage.Group("egg room", Stage.Area.Centre, Stage.Area.Size - (140, 140));
        var egg = stage.Group("egg", Nest, (90, 110));
        var eggLook = egg.Picture(Drawn.Level475.Egg, Vec.Zero, height: 110).Named("egg picture");
        egg.Trigger(0.7f);
        var eggDrag = egg.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 1, autoResetSound = Sounds.Whoosh, moveFrontOnDrag = true,
            constrainPosition = true, constaintsRect = room,
        });
        stage.Picture(Drawn.Level475.NestFront, Nest - (0, 48), width: 200).Named("nest rim").TakesPresses = false;
        // Let go anywhere but in the sun, the raw egg wobbles all the way home to its nest.
        eggDrag.DragEndedEvent.AddListener(() =>
        {
            if (egg.Active) eggLook.Wiggle();
        });
        var fried = stage.Group("meltedEgg", SunAt, (150, 100)).Hidden();
        fried.Picture(Drawn.Level475.FriedEgg, Vec.Zero, width: 150).Named("fried egg picture");
        fried.Trigger(0.7f);
        var friedDrag = fried.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = room });
        sun.Trigger(0.6f, round: true).MeetsOnly(egg);
        boy.Get<Collider>().Meets = other => other.Node == fried || other.Node == egg || other.Node == finish;
        girl.Get<Collider>().Meets = other => other.Node == fried || other.Node == egg;
        finish.Get<Collider>().Meets = other => other.Node == boy;

        var rules = stage.Group("rules", (0, 120));
        var level = rules.Add(new Level475
        {
            pickup = Sounds.Pop, yumurtaErime = Sounds.Sizzle, crash = Sounds.Crash, sun = sun.Relay(), egg = eggDrag,
            meltedEgg = friedDrag, runner = boy.Relay(), runner2 = girl, finish = finish,
        });
        level.Enabled = false;

        // Three lamps, and off they go: only then does the race begin.
        for (var i = 0; i < 3; i++)
        {
            var (lamp, last) = (lamps[i], i == 2);
            board.After(0.4f + i * CountSeconds, () =>
            {
                lamp.Color = last ? Palette.Leaf : Palette.Coral;
                lamp.Node.PunchScale(0.3f, 0.3f);
                (last ? Sounds.Ding : Sounds.Tick).Play();
                if (last) level.Enabled = true;
            });
        }

        // While moving they run, he grinning, she puffing.
        var (fallen, finished) = (false, false);
        var stride = 0f;
        boyLook.EachFrame(() =>
        {
            if (!level.Enabled) return;
            stride += Clock.Delta;
            var step = (int)(stride / 0.16f) % 2 == 0 ? Pose.Run : Pose.Walk;
            if (!fallen && !finished && Tweens.IsTweening(boy))
                boyLook.Sprite = Cast.Boy.Look(hopping > 0 ? Mood.Surprised : Mood.Sly, step);
            if (Tweens.IsTweening(girl) && !Tweens.IsTweening(girlLook.Node))
                girlLook.Sprite = Cast.Girl.Look(fallen ? Mood.Laughing : finished ? Mood.Sad : Mood.Sweating, step);
            hopping -= Clock.Delta;
        });

        // A raw egg in the way is only hopped over; a fried one brings the boy down. She hops over either.
        void Hop(Image look)
        {
            if (Tweens.IsTweening(look.Node)) return;
            look.Node.JumpTo(Vec.Zero, 150, 1);
            Sounds.Boing.Play();
        }
        boy.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node == egg && !fallen && !finished && level.Enabled)
            {
                hopping = 1;
                Hop(boyLook);
            }
            if (other.Node != fried || finished || fallen) return;
            fallen = true;
            boyLook.Sprite = Cast.Boy.Look(Mood.Dizzy, Pose.Run);
            fried.PunchScale(0.2f, 0.4f);
            Sounds.Slide.Play();
        });
        girl.Relay().OnTriggerEnter2d.AddListener(other =>
        {
            if (level.Enabled && !(other.Node == egg ? eggDrag : friedDrag).dragging) Hop(girlLook);
        });

        // The egg fries where the sun caught it, and can be taken from there.
        fried.WhenShown(() =>
        {
            fried.Position = egg.Position;
            fried.PopIn(0.4f);
            fried.BringToFront();
        });
        // Put down, the fried egg drops to the ground below it: the lane it is over, or the grass.
        friedDrag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(fried);
            Sounds.Pop.Play();
        });
        friedDrag.DragEndedEvent.AddListener(() =>
        {
            var ground = fried.Y > TrackTop + 30 ? TrackTop + 40 : fried.Y > LaneSplit ? GirlLane + 20 : BoyLane + 20;
            fried.MoveY(ground, 0.25f).Ease(Ease.InQuad).OnComplete(() => Sounds.Splash.Play());
        });

        // A pressed runner only answers: he pulls a face at her, she puffs.
        boyLook.WhenPressed(() =>
        {
            if (fallen || finished) return;
            boyLook.Node.PunchScale(0.12f, 0.9f);
            Sounds.Giggle.Play();
        });
        girlLook.WhenPressed(() =>
        {
            if (fallen) return;
            if (!Tweens.IsTweening(girl)) girlLook.Sprite = Cast.Girl.Look(finished ? Mood.Sad : Mood.Sweating);
            girlLook.Wiggle(Sounds.Groan);
        });

        // Over the line first, he cheers and she droops: the cross stays a while on that.
        finish.Relay().OnTriggerEnter2d.AddListener(_ =>
        {
            if (fallen) return;
            finished = true;
            boyLook.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
        stage.ShowFailureFor(1.6f);
        stage.WhenWon(() => girlLook.Node.PunchScale(0.1f, 0.5f));
    }

    float hopping;
}
