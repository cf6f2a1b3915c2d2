namespace Zorvik.Levels;

/// <summary>
/// Kick-off, seen from above the stand: the coral team passes the ball up the pitch, from the striker to two
/// team-mates and into the goal, one kick per press. Two defenders and the keeper run to and fro across the ways the
/// ball must take, each along a chalked line, so a kick must wait until the way is clear.
/// </summary>
sealed class Level405Scene : LevelScene
{
    const float Kid = 215, FeetWidth = 110, FeetDepth = 44, BallSize = 74;
    static readonly Vec Kickoff = (0, -600);
    static readonly Vec[] Stations = [(-250, -300), (250, 0), (0, 390)];

    /// <summary>
    /// Each defender's run, from where it starts to the far end, across one pass. The runs differ in length and
    /// where they lie, so that each is clear of its pass at another moment, and kicks at a steady beat meet somebody.
    /// </summary>
    static readonly (string Name, Vec From, Vec To)[] Runs =
    [
        ("defender 1", (310, -470), (-340, -470)), ("defender 2", (80, -150), (-345, -150)),
        ("keeper", (-120, 230), (140, 230)),
    ];

    static readonly Person Striker = Cast.Boy with { Top = Palette.Coral, Clothes = Clothes.Tee };
    static readonly Person[] Mates =
    [
        Cast.Girl with { Top = Palette.Coral, Clothes = Clothes.Tee, Hair = Hair.Ponytail },
        Cast.Boy with { Top = Palette.Coral, Clothes = Clothes.Tee, Skin = Skins.Brown, HairColor = HairColors.Black },
    ];
    static readonly Person[] Rivals =
    [
        Cast.Boy with { Top = Palette.Grape, Clothes = Clothes.Tee, Skin = Skins.Tan, Hair = Hair.Curly },
        Cast.Girl with { Top = Palette.Grape, Clothes = Clothes.Tee, Hair = Hair.Bob, HairColor = HairColors.Ginger },
        Cast.Man with { Top = Palette.Sun, Clothes = Clothes.Tee, Hat = Hat.Cap, HatColor = Palette.Ink },
    ];

    protected override void Build(Stage stage)
    {
        var pitch = stage.Backdrop(Drawn.Backdrop.Meadow);
        pitch.Picture(Drawn.Level405.Pitch, Stage.Area.Centre).Sized(Stage.Area.Size).TakesPresses = false;
        var goal = pitch.Picture(Drawn.Level405.Goal, (0, 405), width: 440).Named("goal");
        goal.WhenPressed(() => Shake(goal));

        // The way of each pass is dotted on the grass, and each defender's run chalked across it.
        Vec[] route = [Kickoff, .. Stations];
        for (var leg = 0; leg < 3; leg++)
            for (var share = 0.2f; share < 0.85f; share += 0.13f)
                pitch.Oval(Color.White, Vec.Lerp(route[leg], route[leg + 1], share), (14, 14)).Named("dot").Faded(0.7f)
                    .TakesPresses = false;
        foreach (var (_, from, to) in Runs)
            for (var x = MathF.Min(from.X, to.X); x <= MathF.Max(from.X, to.X); x += 50)
                pitch.Box(Color.White, (x, from.Y - 6), (26, 8), 4).Named("chalk").Faded(0.55f).TakesPresses = false;

        // The players stand back to front, the farthest first.
        var ball = stage.Group("ball", Kickoff, (BallSize, BallSize));
        var ballLook = ball.Picture(Stock.SoccerBall, height: BallSize).Named("ball picture");
        ball.Trigger(0.85f, round: true);

        var kick = stage.Key("kick", (330, -615), (250, 110), Palette.Coral);
        kick.Picture(Stock.RunningShoe, height: 76);
        kick.Node.EachFrame(() => kick.Node.Opacity = kick.Interactable ? 1 : 0.55f);

        // The tick and the cross come up beside the goal, clear of the net and of the players' ways.
        var rules = stage.Group("rules", (-330, 330));
        var level = rules.Add(new Level405
        {
            button = kick, ball = ball, positions = [.. Stations.Select((at, i) => stage.Group($"station {i}", at))],
            ballMoveSound = Sounds.Swish, goalSound = Sounds.Cheer,
        });
        kick.OnClick(level.ButtonGo);

        var figures = new List<Node>();
        Image Player(Node feet, Person who, Vec at)
        {
            var look = feet.Stand(who.Look(Mood.Happy), at.X, at.Y, height: Kid).Named($"{feet.Name} picture");
            figures.Add(feet);
            return look;
        }

        var defenders = Runs.Select((run, i) =>
        {
            var feet = stage.Group(run.Name, run.From, (FeetWidth, FeetDepth)).Trigger(1).MeetsOnly(ball);
            var look = Player(feet, Rivals[i], (0, -FeetDepth / 2));
            feet.Add(new Level405_opponent { level = level, targetPos = stage.Group($"{run.Name} end", run.To) });
            return (Feet: feet, Look: look, Who: Rivals[i]);
        }).ToArray();
        ball.MeetsOnly([.. defenders.Select(d => d.Feet)]);

        // The striker at the kick-off, then the two team-mates, each with the ball at their feet.
        (Image Look, Person Who)[] team =
        [
            (Player(stage.Group("striker", Kickoff + (-95, 0)), Striker, (0, -30)), Striker),
            (Player(stage.Group("mate 1", Stations[0] + (-95, 0)), Mates[0], (0, -30)), Mates[0]),
            (Player(stage.Group("mate 2", Stations[1] + (95, 0)), Mates[1], (0, -30)), Mates[1]),
        ];
        team[2].Look.Node.Scale = (-1, 1);
        // Nearer things are drawn over farther ones, the ball among the players as it goes.
        figures.Add(ball);
        stage.Node.EachFrame(() =>
        {
            foreach (var thing in figures.OrderByDescending(thing => thing.Y)) thing.BringToFront();
            foreach (var burst in stage.Node.Children.Where(child => child.Name == "tackle").ToArray()) burst.BringToFront();
            kick.Node.BringToFront();
        });

        // Each kick is taken by the one who had the ball; the ball rolls as it goes.
        var (last, rolling) = (ball.Position, false);
        ball.EachFrame(() =>
        {
            var step = ball.Position - last;
            last = ball.Position;
            var moving = step != Vec.Zero;
            if (moving && !rolling && level.ballNextPos is >= 1 and <= 3)
            {
                var (look, who) = team[level.ballNextPos - 1];
                Hold(look, who, Mood.Happy, Pose.Run, 0.6f);
            }
            rolling = moving;
            ballLook.Node.Rotation -= step.Length * 1.2f;
        });

        // A defender who meets the ball stops it with a grin, and the team is sorry.
        foreach (var (feet, look, who) in defenders)
            feet.WhenTouched(_ =>
            {
                if (LevelOutcome.Current.IsWon) return;
                // Where the ball is stopped, a burst, and the ball knocked back from the boot.
                var burst = stage.Picture(Stock.Collision, ball.Position + (0, 10), height: 150).Named("tackle").Faded(0.9f);
                burst.TakesPresses = false;
                burst.PopIn(0.2f);
                burst.Node.After(1.1f, () => burst.Node.FadeTo(0, 0.3f).OnComplete(burst.Node.Destroy));
                ballLook.PunchPosition((0, -30), 0.6f, swings: 2);
                Sounds.Thud.Play();
                Hold(look, who, Mood.Laughing, Pose.Cheer, 1.2f, Sounds.Whoosh);
                foreach (var (mate, person) in team) Hold(mate, person, Mood.Sad, Pose.Stand, 1.2f);
            });

        // Pressed, a team-mate waves for the ball and a defender shakes a finger; the ball itself only wobbles.
        foreach (var (look, who) in team) look.WhenPressed(() => Hold(look, who, Mood.Laughing, Pose.Wave, 1, Sounds.Giggle));
        foreach (var (_, look, who) in defenders)
            look.WhenPressed(() => Hold(look, who, Mood.Sly, Pose.HandsOnHips, 1, Sounds.Nope));
        ballLook.WhenPressed(() =>
        {
            if (Tweens.IsTweening(ballLook.Node)) return;
            Sounds.Boing.Play();
            ballLook.PunchScale(0.2f, 0.8f);
        });

        // The ball in the net: the net bulges and the team cheers.
        stage.WhenWon(() =>
        {
            Shake(goal);
            foreach (var (look, who) in team) look.Sprite = who.Look(Mood.Laughing, Pose.Cheer);
            // The game is over: the defenders stop, and the keeper sits down below the ball in his net.
            foreach (var (feet, look, who) in defenders)
            {
                Tweens.Kill(feet);
                look.Sprite = who.Look(Mood.Sad, Pose.Shrug);
            }
            defenders[2].Look.Sprite = Rivals[2].Look(Mood.Sad, Pose.SitOnFloor);
        });
    }

    /// <summary>A look held for a while, then the figure's happy stance again, unless the goal is in.</summary>
    static void Hold(Image look, Person who, Mood mood, Pose pose, float seconds, AudioClip? sound = null)
    {
        var held = who.Look(mood, pose);
        if (look.Sprite == held || LevelOutcome.Current.IsWon) return;
        look.Sprite = held;
        sound?.Play();
        look.After(seconds, () =>
        {
            if (look.Sprite == held && !LevelOutcome.Current.IsWon) look.Sprite = who.Look(Mood.Happy);
        });
    }

    static void Shake(Image goal)
    {
        if (Tweens.IsTweening(goal.Node)) return;
        Sounds.Swish.Play();
        goal.PunchScale(0.08f, 0.8f);
    }
}
