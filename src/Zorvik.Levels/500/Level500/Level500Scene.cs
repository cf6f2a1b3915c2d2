namespace Zorvik.Levels;

/// <summary>
/// A clown plays the cup game on a circus drum. He shows the red ball, covers it with the middle cup and shuffles, but
/// as the cups start to move he flicks the ball up under his hat, which sits a little high from then on, a sliver of
/// red under its brim. Every cup is empty, and lifting one makes him laugh; taking his hat catches him out.
/// </summary>
sealed class Level500Scene : LevelScene
{
    const float Down = -110, Up = Level500.LiftedY, Gap = 230, Raised = 30, Over = 115, Flick = 1.0f, Landed = 1.5f, Done = 3.6f;
    static readonly Vec TableTop = (0, -340), HatOnGrass = (335, -650);

    static readonly Person Clown = Cast.Man with
    {
        Skin = Skins.Fair, Hair = Hair.Curly, HairColor = Palette.Sky, Clothes = Clothes.Overalls, Top = Palette.Sun,
        Bottom = Palette.Coral,
    };

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Drawn.Level500.Bunting, (0, 400), width: 1040).Named("bunting").TakesPresses = false;
        park.Stand(Stock.CircusTent, -330, -330, height: 330).Named("tent").TakesPresses = false;

        var clown = stage.Group("clown", (0, -665)).Scaled(1.35f);
        var figure = clown.Add(new Figure(Clown) { Pose = Pose.Cheer, Mood = Mood.Happy });
        var nose = figure.Face.Oval(Palette.Coral, (0, -26), (34, 30)).Named("nose");
        var eyesClosed = figure.Face.Picture(Drawn.Level500.EyesClosed, (0, -6), width: 120).Named("eyes closed")
            .Hidden();
        eyesClosed.TakesPresses = false;
        var head = figure.Head.WorldRect;
        var headTop = stage.Node.ToLocal(head.Centre + (0, head.Size.Y / 2)) ?? Vec.Zero;

        var drum = stage.Stand(Drawn.Level500.Drum, 0, -700, height: 310).Named("drum");

        // The ball that goes under the middle cup, and then, by a flick, onto his head.
        var ballOnTable = TableTop + (0, Down + 36);
        var ballOnHead = headTop + (0, -36);
        var ball = stage.Picture(Drawn.Level500.Ball, ballOnTable, height: 70).Named("ball");

        var top = stage.Group("table top", TableTop);
        var cups = new[] { -Gap, 0, Gap }
            .Select(x => top.Stand(Drawn.Level500.Cup, x, Down, height: 170).Named("cup")).ToArray();

        // The hat: carried by its own node, lifted by a second and set bobbing by the animation in a third.
        var hat = stage.Group("hat", headTop + (0, -70), (300, 260)).Pivoted((0.5f, 0.25f));
        var lift = hat.Group("lift");
        var hop = lift.Group("hop");
        hop.Picture(Drawn.Level500.Hat, (0, 97), width: 300).Named("hat picture").TakesPresses = false;
        hat.Pressable();
        hat.With(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true,
            // All of the hat stays in the picture, even lifted off the ball.
            constaintsRect = stage.Group("hat area", (0, -220), (700, 810)),
        });

        var rules = stage.Group("rules", (300, 200));
        var level = rules.Add(new Level500
        {
            bardakSound = Sounds.Swish, palyacoSound = Sounds.Horn, eyesClosed = eyesClosed.Node,
            bardaks = [.. cups.Select(cup => cup.Holdable())], hat = hat.Get<DraggableItemV2>(),
        });
        var shuffling = true;
        var shuffle = Shuffle(cups, ball, hop, figure, ballOnTable, ballOnHead).Event(Done, level.AnimDone)
            .Event(Done, () => shuffling = false);
        rules.Add(new Animator { ["anim"] = shuffle });

        // Reached for while he is still shuffling, the cups, the ball and the hat only make him wag a finger: wait.
        var wags = 0;
        void Wait()
        {
            if (!shuffling) return;
            Sounds.Nope.Play();
            figure.Pose = Pose.Point;
            if (!Tweens.IsTweening(figure.RightArm)) figure.RightArm.PunchRotation(16, 1.1f, swings: 4);
            if (!Tweens.IsTweening(clown)) clown.PunchPosition((10, 0), 1.1f, swings: 3);
            var mine = ++wags;
            clown.After(1.2f, () =>
            {
                if (mine == wags && shuffling) figure.Pose = Pose.Cheer;
            });
        }
        foreach (var cup in cups) cup.WhenPressed(Wait);
        ball.WhenPressed(Wait);
        hat.WhenPressed(Wait);
        clown.After(Done, () => ball.TakesPresses = false);

        // Every cup is empty, and the clown laughs at the one lifted; the cross stays while it can be seen.
        stage.ShowFailureFor(1.6f);
        foreach (var cup in level.bardaks)
            cup.onPress.AddListener(() =>
            {
                if (LevelOutcome.Current.IsWon) return;
                (figure.Pose, figure.Mood) = (Pose.Cheer, Mood.Laughing);
                Sounds.Giggle.Play(0.3f);
            });

        // Taken, the hat comes up off the ball, and the clown squeezes his eyes shut. Let go, it tumbles onto the grass
        // and stays there.
        var drag = hat.Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(() =>
        {
            if (LevelOutcome.Current.IsWon) lift.MoveY(110, 0.25f).Ease(Ease.OutBack);
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!LevelOutcome.Current.IsWon) return;
            drag.Enabled = false;
            lift.MoveY(0, 0.3f);
            var side = hat.X < 0 ? -1 : 1;
            hat.JumpTo(HatOnGrass with { X = side * HatOnGrass.X }, 160, 0.7f).OnComplete(Sounds.Thud.Play);
            hat.RotateTo(side * 14, 0.7f);
        });
        eyesClosed.WhenShown(() =>
        {
            figure.Mood = Mood.Sweating;
            figure.Pose = Pose.Shrug;
        });

        // The nose honks, the clown giggles and the drum booms; none of them hides the ball.
        nose.WhenPressed(() =>
        {
            nose.Node.PunchScale(0.3f, 0.6f);
            Sounds.Horn.Play();
        });
        foreach (var part in new[] { figure.Torso, figure.LeftArm, figure.RightArm, figure.Head })
            part.WhenPressed(() =>
            {
                if (!LevelOutcome.Current.IsWon) clown.PunchPosition((0, 14), 0.9f, swings: 3);
                Sounds.Giggle.Play();
            });
        drum.WhenPressed(() =>
        {
            drum.Node.PunchScale(0.03f, 0.6f);
            Sounds.Thud.Play();
        });
    }

    /// <summary>From one place to another, easing in and out, over an arc <paramref name="rise"/> high.</summary>
    static IEnumerable<(float, Vec)> Glide(Vec from, Vec to, float start, float end, float rise)
    {
        const int Steps = 10;
        for (var i = 0; i <= Steps; i++)
        {
            var s = (float)i / Steps;
            yield return (float.Lerp(start, end, s),
                Vec.Lerp(from, to, (1 - MathF.Cos(MathF.PI * s)) / 2) + (0, rise * MathF.Sin(MathF.PI * s)));
        }
    }

    static Timeline Shuffle(Image[] cups, Image ball, Node hop, Figure clown, Vec onTable, Vec onHead)
    {
        Vec Cup(float x) => (x, Down);
        // From the table, in an arc, to the top of his head.
        Vec Flight(float s) => Vec.Lerp(onTable, onHead, s) + (0, 160 * MathF.Sin(MathF.PI * s));
        // Each swap trades two neighbours, the one behind passing over the other, so that all three cups are always
        // in sight.
        var (l, m, r) = (Cup(-Gap), Cup(0), Cup(Gap));
        return new Timeline()
            .Eased(Ease.Linear)
            .Move(cups[1], [(0, (0, Up)), .. Glide((0, Up), m, 0.45f, 0.8f, 0), .. Glide(m, r, 1.3f, 1.7f, Over),
                .. Glide(r, m, 2.3f, 2.7f, 0), .. Glide(m, l, 3.0f, 3.35f, Over)])
            .Move(cups[2], [.. Glide(r, m, 1.3f, 1.7f, 0), .. Glide(m, l, 1.9f, 2.3f, 0), .. Glide(l, m, 3.0f, 3.35f, 0)])
            .Move(cups[0], [.. Glide(l, m, 1.9f, 2.3f, Over), .. Glide(m, r, 2.3f, 2.7f, Over)])
            .Value(t => ball.Node.Position = Flight(Math.Clamp((t - Flick) / (Landed - Flick), 0, 1)),
                (0, 0), (Landed + 0.1f, Landed + 0.1f))
            .Eased(Ease.OutQuad)
            .Move(hop, (0, Vec.Zero), (Flick + 0.1f, Vec.Zero), (Landed - 0.05f, (0, 70)),
                (Landed + 0.15f, (0, Raised)))
            .Event(0.8f, Sounds.Pop.Play)
            .Event(Flick, Sounds.Whoosh.Play)
            .Event(Landed, Sounds.Boing.Play)
            .Event(1.3f, Sounds.Swish.Play).Event(1.9f, Sounds.Swish.Play).Event(2.3f, Sounds.Swish.Play)
            .Event(3.0f, Sounds.Swish.Play)
            .Event(0, () => (clown.Pose, clown.Mood) = (Pose.Cheer, Mood.Happy))
            .Event(Done - 0.1f, () => (clown.Pose, clown.Mood) = (Pose.Shrug, Mood.Sly));
    }
}
