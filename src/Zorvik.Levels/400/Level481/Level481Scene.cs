namespace Zorvik.Levels;

/// <summary>
/// A boy's bow stands ready on its post, but his quiver is empty and a twig won't sit on the string. Whatever is shaped
/// like an arrow will fly, though: the two boards of the signpost and the weathervane's arrow on the shed. Turned to
/// aim at the target, the bow shoots each one that is laid on it; three misses and the boy has to start again. A board
/// brought to the target by hand doesn't count: it has to be shot.
/// </summary>
sealed class Level481Scene : LevelScene
{
    const float BowHeight = 300, AimMin = -20, AimMax = 45, StartAim = -16;
    static readonly Vec BowAt = (-190, -250);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Leaf, Hat = Hat.Cap, HatColor = Palette.Sky };

    /// <summary>The languages in the order of the script's targets; each has its own spot on the range.</summary>
    static readonly Strings.Language[] Targeted =
    [
        Strings.Language.EN, Strings.Language.TR, Strings.Language.ES, Strings.Language.PT, Strings.Language.DE,
        Strings.Language.FR, Strings.Language.IT, Strings.Language.RU, Strings.Language.VN, Strings.Language.CNT,
        Strings.Language.KR, Strings.Language.PL, Strings.Language.JP, Strings.Language.TH, Strings.Language.IN,
        Strings.Language.MS, Strings.Language.AR, Strings.Language.CZ, Strings.Language.HU, Strings.Language.RO,
    ];

    /// <summary>Where the target's middle stands: all within the bow's reach and clear of the signpost.</summary>
    static readonly Vec[] Spots = [(330, -200), (360, -40), (310, 90), (370, -250), (340, 30)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Level481.Shed, -360, -420, height: 330).Named("shed").Decoy(Sounds.Knock);
        stage.Stand(Drawn.Level481.VanePost, -360, -118, height: 190).Named("vane post").TakesPresses = false;

        // The targets, one for each language, of which only the current language's stands on the range.
        var targets = new Node[Targeted.Length];
        var choice = new LocalizeLevel.ActivateItem();
        for (var i = 0; i < targets.Length; i++)
        {
            var spot = Spots[i % Spots.Length];
            var target = stage.Group("target", spot, (230, 230));
            target.Box(Palette.Wood.Shade(0.2f), (0, (Stage.Ground - spot.Y) / 2), (26, spot.Y - Stage.Ground), 13)
                .Named("pole").TakesPresses = false;
            target.Picture(Drawn.Level481.Target, Vec.Zero, height: 220).Named("board");
            targets[i] = target;
            choice[Targeted[i]] = target;
        }
        choice[Strings.Language.CNS] = choice[Strings.Language.HI] = targets[0];
        stage.Add(new LocalizeLevel { activateItems = [choice] });

        var boy = stage.Stand(Boy.Look(Mood.Thinking), -420, height: 430).Named("boy");
        var quiver = stage.Picture(Drawn.Level481.Quiver, (-300, Stage.Ground + 85), height: 190).Named("quiver")
            .Rotated(10);

        // The bow turns about its grip on the post, never far enough to shoot backwards.
        stage.Box(Palette.Wood.Shade(0.2f), (BowAt.X, (Stage.Ground + BowAt.Y) / 2), (30, BowAt.Y - Stage.Ground), 15)
            .Named("bow post").TakesPresses = false;
        var bow = stage.Group("bow", BowAt, (170, BowHeight + 20)).Rotated(StartAim);
        bow.Picture(Drawn.Level481.Bow, (-25, 0), height: BowHeight).Named("bow picture");
        bow.Holdable();
        bow.Add(new RotateableItem { clampAngle = true, angleMin = AimMin, angleMax = AimMax });
        var arrowRef = bow.Group("arrow rest", (55, 0));
        var body = bow.Trigger(0.9f).Relay();
        stage.Oval(Palette.Ink, BowAt, (26, 26)).Named("pin").TakesPresses = false;

        // The line of aim, dotted out from the bow.
        var dots = Enumerable.Range(0, 6)
            .Select(_ => stage.Oval(Palette.Paper, BowAt, (16, 16)).Named("aim dot").Faded(0.8f)).ToArray();
        foreach (var dot in dots) dot.TakesPresses = false;


        var signpost = stage.Box(Palette.Wood.Shade(0.2f), (80, -465), (26, 210), 13).Named("signpost");
        signpost.TakesPresses = false;

        // A twig is no arrow: laid on the bow, it won't sit on the string.
        var stick = stage.Picture(Drawn.Level481.Stick, (-30, -625), height: 70).Named("stick").Draggable().Homing();
        var range = stage.Group("drag range", (0, -100), (900, 1060));

        // The arrows, on a layer of their own so that a miss flies out behind the frame.
        var sky = stage.Framed();
        var arrows = new[]
        {
            Arrow("right arrow", Drawn.Level481.SignArrow, (110, -390), 0, 220),
            Arrow("left arrow", Drawn.Level481.SignArrow, (50, -470), 180, 220),
            Arrow("vane arrow", Drawn.Level481.VaneArrow, (-360, 70), 0, 250),
        };
        arrows[2].RotateTo(6, 1.3f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        // An arrow is laid on the bow when it is let go there, not as it brushes past in the hand; one left lying on it
        // while the string still twangs is taken as soon as the bow is ready again.
        body.Get<Collider>().Meets = other => other.Node == stick.Node || other.Node.Name.Contains("arrow")
            && other.Node.TryGet<DraggableItemV2>() is { Enabled: true, dragging: false } && body.Enabled;
        stick.Trigger(0.6f).WhenTouched(other =>
        {
            if (other.Node != bow) return;
            bow.Wiggle(Sounds.Nope);
            Glum(Mood.Thinking, Pose.Shrug);
        });
        foreach (var target in targets)
        {
            // Only a shot arrow sticks in the board; one held to it by hand makes the boy shake his head.
            target.Trigger(0.85f, round: true).Get<Collider>().Meets = other =>
                other.Node.Name.Contains("arrow") && other.Node.TryGet<DraggableItemV2>() is { Enabled: false };
            var rim = target.Group("rim", Vec.Zero, (230, 230)).Trigger(0.85f, round: true);
            rim.Get<Collider>().Meets = other => other.Node.TryGet<DraggableItemV2>() is { Enabled: true, dragging: true };
            rim.WhenTouched(_ =>
            {
                target.Wiggle(Sounds.Nope);
                Glum(Mood.Angry, Pose.HandsOnHips);
            });
            target.Decoy(Sounds.Thud);
        }

        boy.WhenPressed(() => Glum(Mood.Sad, Pose.Shrug));
        quiver.WhenPressed(() =>
        {
            if (Tweens.IsTweening(quiver.Node)) return;
            // Turned over, it is plainly empty.
            quiver.RotateTo(170, 0.3f).OnComplete(() => quiver.RotateTo(10, 0.4f).Delay(0.6f));
            quiver.PunchPosition((0, 60), 1.2f, swings: 1);
            Sounds.Rattle.Play();
            Glum(Mood.Sad, Pose.Shrug);
        });

        // A loaded arrow sets the string twanging for as long as the bow takes to be ready again.
        var (shot, lost) = (new bool[arrows.Length], new bool[arrows.Length]);
        var ready = true;
        stage.Node.EachFrame(() =>
        {
            for (var i = 0; i < arrows.Length; i++)
            {
                var arrow = arrows[i];
                if (!shot[i] && !arrow.Get<DraggableItemV2>().Enabled)
                {
                    shot[i] = true;
                    bow.PunchScale(0.08f, 0.6f);
                    Sounds.Boing.Play();
                }
                else if (shot[i] && !lost[i] && !arrow.Active)
                {
                    // It flew past: the boy groans, and whatever arrows are left glint to say they can still fly.
                    lost[i] = true;
                    Glum(Mood.Sad, Pose.Stand);
                    var left = arrows.Where((other, j) => !shot[j]).ToArray();
                    foreach (var other in left)
                    {
                        var picture = other.Part("picture");
                        picture.PunchScale(0.2f, 1.4f, swings: 1);
                        picture.PunchPosition((0, 30), 1.4f, swings: 1);
                    }
                    if (left.Length > 0) Sounds.Sparkle.Play(0.3f);
                }
            }
            if (ready != body.Enabled)
            {
                ready = body.Enabled;
                foreach (var dot in dots) dot.Node.Opacity = ready ? 0.8f : 0.25f;
            }
            for (var i = 0; i < dots.Length; i++)
                dots[i].Node.Position = BowAt + Vec.Right.Rotate(bow.Rotation) * (200 + 60 * i);
        });
        stage.ShowFailureFor(1.5f);

        stage.WhenWon(() =>
        {
            boy.Sprite = Boy.Look(Mood.Laughing, Pose.Cheer);
            foreach (var target in targets.Where(target => target.Active)) target.PunchScale(0.1f, 0.5f);
            Sounds.Cheer.Play(0.3f);
        });

        stage.Group("rules", (-40, 330)).Add(new Level481
        {
            yayiKisarken = Sounds.Creak, yayiAcarken = Sounds.Boing, kedininUcmaSesi = Sounds.Whoosh,
            okunVurma = Sounds.Thud,
            target_en = Relay(0), target_tr = Relay(1), target_es = Relay(2), target_pt = Relay(3), target_de = Relay(4),
            target_fr = Relay(5), target_it = Relay(6), target_ru = Relay(7), target_vt = Relay(8),
            target_cnt = Relay(9), target_kr = Relay(10), target_pl = Relay(11), target_jp = Relay(12),
            target_th = Relay(13), target_in = Relay(14), target_ms = Relay(15), target_ar = Relay(16),
            target_cz = Relay(17), target_hu = Relay(18), target_ro = Relay(19),
            body = body, arrowRef = arrowRef,
        });

        TriggerEmitter Relay(int i) => targets[i].Relay();

        // Each is a group that takes presses a little beyond its picture, so that a thin arrow is easy to pick up.
        Node Arrow(string name, Sprite sprite, Vec at, float rotation, float width)
        {
            var arrow = sky.Group(name, at, (width + 20, 120)).Rotated(rotation);
            arrow.Picture(sprite, Vec.Zero, width: width).Named("picture").TakesPresses = false;
            var drag = arrow.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range });
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(arrow);
                arrow.BringToFront();
                Sounds.Pop.Play();
            });
            return arrow.Trigger(0.8f);
        }

        void Glum(Mood mood, Pose pose)
        {
            if (LevelOutcome.Current.IsWon) return;
            boy.Sprite = Boy.Look(mood, pose);
            Sounds.Groan.Play();
            boy.After(1.2f, () => boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Boy.Look(Mood.Thinking));
        }
    }
}
