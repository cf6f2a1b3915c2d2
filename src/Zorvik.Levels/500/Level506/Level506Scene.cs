namespace Zorvik.Levels;

/// <summary>
/// A match in the park. A player at the back calls for the ball; brought to him, it is passed along the team to the
/// striker, and a yellow ring shows where the striker's shot will land. The goal stands far off, filled by a giant of a
/// keeper who won't budge and catches whatever is thrown at him. But the pitch is only laid on the grass: slid along,
/// goal and all, it brings the goal away from the keeper and onto the ring, and the striker scores.
/// </summary>
sealed class Level506Scene : LevelScene
{
    const float FieldY = -425, FieldHeight = 530, GoalX = 350, GoalY = 120, KeeperX = 300, Front = 330, Back = 280;
    static readonly Vec BallAt = (-240, -655), AimAt = (140, -385);

    /// <summary>Each player's feet, the first player's at the front left and the striker's last.</summary>
    static readonly Vec[] Feet = [(-410, -575), (-250, -330), (-150, -610), (-40, -350)];

    /// <summary>Where the ball is at each player's feet: the first player's right foot and the others' left.</summary>
    static readonly Vec[] AtFeet = [(70, -35), (60, -25), (60, -35), (60, -25)];

    static readonly Person[] Team =
    [
        Cast.Boy with { Top = Palette.Coral, Skin = Skins.Brown, HairColor = HairColors.Black },
        Cast.Girl with { Top = Palette.Coral, Bottom = Palette.Paper, Hair = Hair.Ponytail },
        Cast.Boy with { Top = Palette.Coral, Bottom = Palette.Paper, Hair = Hair.Curly, HairColor = HairColors.Ginger },
        Cast.Girl with { Top = Palette.Coral, Skin = Skins.Tan, Bottom = Palette.Paper, Hair = Hair.Bob },
    ];

    static readonly Person Keeper = Cast.Man with
    {
        Top = Palette.Sun, Bottom = Palette.Ink, Skin = Skins.Tan, Hat = Hat.Cap, HatColor = Palette.Grape,
    };

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);

        // The pitch, goal and all, lies loose on the grass.
        foreach (var (x, tall) in new[] { (-390f, 300f), (330f, 250f) })
            park.Stand(Drawn.Prop.Tree, x, FieldY + FieldHeight / 2 - 30, height: tall).Named("tree").TakesPresses = false;
        foreach (var x in new[] { -170f, 60f, 460f })
            park.Stand(Drawn.Prop.Bush, x, FieldY + FieldHeight / 2 - 20, height: 90).Named("bush").TakesPresses = false;
        var field = park.Group("field", (0, FieldY), (1700, FieldHeight));
        field.Picture(Drawn.Level506.Pitch, width: 1700).Named("pitch");
        var goal = field.Picture(Drawn.Level506.Goal, (GoalX, GoalY), width: 300).Named("goal");
        var net = field.Group("net", (GoalX, GoalY - 15));
        // Chalk arrows in the grass by the goal, drawn once the striker has the ball: this way, toward her ring.
        var arrows = field.Picture(Drawn.Level506.SlideArrows, (GoalX - 40, -165), width: 200).Named("chalk arrows")
            .Hidden();
        arrows.TakesPresses = false;
        field.Trigger().Get<Collider>().Area = Rect.Around((GoalX, GoalY - 10), (90, 220));
        var rail = park.Group("field rail", (-300, FieldY), (600, 2));
        var fieldDI = field.Add(new DraggableItemV2
        {
            Enabled = false, dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = rail,
        });
        fieldDI.DragStartedEvent.AddListener(Sounds.Slide.Play);
        // Before the passes it is only the net that shivers.
        field.WhenPressed(() =>
        {
            if (!fieldDI.Enabled) goal.Wiggle(Sounds.Swish);
        });

        // The keeper, far too big for the goal, and going nowhere.
        var keeper = park.Stand(Keeper.Look(Mood.Sly, Pose.Cheer), KeeperX, -455, height: 530).Named("keeper")
            .PressedWithin(0.45f).Trigger(0.5f);
        // He stops the ball anywhere from his cap down to his boots, between his legs too.
        keeper.Get<Collider>().Area = Rect.Around(keeper.Node.Rect.Centre, keeper.Node.Size * (0.45f, 1));
        void Gloat()
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(keeper.Node)) return;
            keeper.Sprite = Keeper.Look(Mood.Laughing, Pose.Cheer);
            keeper.PunchScale(0.05f, 0.9f);
            keeper.After(1.4f, () =>
            {
                if (!LevelOutcome.Current.IsWon) keeper.Sprite = Keeper.Look(Mood.Sly, Pose.Cheer);
            });
        }
        void Grumble()
        {
            if (!Tweens.IsTweening(keeper.Node)) Sounds.Grumble.Play();
            Gloat();
        }
        keeper.WhenPressed(Grumble);
        keeper.Get<ButtonExtended>().onRelease.AddListener(Grumble);
        // Two fingers on him, or the wheel, don't shrink him either.
        var pinched = false;
        keeper.EachFrame(() =>
        {
            var on = Input.Touches is [var a, var b]
                && keeper.Node.WorldRect.Contains(Scenes.ScreenToWorld((a.Position + b.Position) / 2));
            if (on && !pinched) Grumble();
            pinched = on;
        });

        // Where the striker's shot will land, shown once she has the ball.
        var aim = park.Group("shot spot", AimAt, (90, 90)).Tagged("Object2").Trigger(1);
        var ring = aim.Picture(Drawn.Level506.Aim, width: 110).Named("ring").Hidden();
        ring.TakesPresses = false;
        field.MeetsOnly(aim);

        // The team, back row first.
        var looks = new Image[Team.Length];
        var calls = new ButtonExtended[Team.Length];
        foreach (var i in new[] { 1, 3, 0, 2 })
        {
            var back = Feet[i].Y > -500;
            looks[i] = park.Stand(Team[i].Look(i == 0 ? Mood.Happy : Mood.Calm, i == 0 ? Pose.Wave : Pose.Stand), Feet[i].X,
                Feet[i].Y, height: back ? Back : Front).Named(i == 0 ? "first player" : i == 3 ? "striker" : "player")
                .PressedWithin(0.6f);
            calls[i] = looks[i].Holdable();
        }
        // He takes the ball anywhere from his head to his feet.
        var player1 = looks[0].Trigger();
        player1.Get<Collider>().Area = Rect.Around(player1.Node.Rect.Centre, (170, Front));
        void Act(int i, Mood mood, Pose pose, AudioClip sound, float seconds = 1)
        {
            sound.Play();
            var (person, was) = (Team[i], looks[i].Sprite);
            looks[i].Sprite = person.Look(mood, pose);
            looks[i].After(seconds, () =>
            {
                if (looks[i].Sprite == person.Look(mood, pose)) looks[i].Sprite = was;
            });
        }

        // He calls for the ball; the others leave the kick-off to him.
        var bubble = park.Group("call", Feet[0] + (20, 420));
        bubble.Picture(Drawn.Prop.SpeechBubble, height: 130).Named("speech bubble").TakesPresses = false;
        bubble.Picture(Stock.SoccerBall, (0, 8), height: 70).Named("ball in bubble").TakesPresses = false;
        bubble.ScaleTo(1.08f, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        // Let go after a long hold or a drag, a child answers again, so that it is still seen.
        void Answer(int who, Mood mood, Pose pose, AudioClip sound, bool again)
        {
            if (!again || looks[who].Sprite != Team[who].Look(mood, pose)) Act(who, mood, pose, sound);
        }
        for (var i = 0; i < Team.Length; i++)
        {
            var (who, mood, pose, sound) = i == 0 ? (0, Mood.Laughing, Pose.Wave, Sounds.Cheer) : (i, Mood.Calm, Pose.Shrug, Sounds.Nope);
            calls[i].onPress.AddListener(() => Answer(who, mood, pose, sound, false));
            calls[i].onRelease.AddListener(() => Answer(who, mood, pose, sound, true));
        }

        // Once the ball is away, the team has no time for taps: the striker only looks at the keeper, who grins.
        for (var i = 0; i < Team.Length; i++)
        {
            var who = i;
            void Busy(bool again)
            {
                if (calls[who].interactable || LevelOutcome.Current.IsWon) return;
                Answer(who, who == 3 ? Mood.Scared : Mood.Calm, Pose.Shrug, Sounds.Nope, again);
                if (who == 3) Gloat();
            }
            var busy = looks[i].Holdable();
            busy.onPress.AddListener(() => Busy(false));
            busy.onRelease.AddListener(() => Busy(true));
        }

        // The ball, which rolls as it goes and comes back when let go short of anyone.
        var front = stage.Framed();
        var ball = front.Group("ball", BallAt, (100, 100)).Tagged("Object").Trigger(0.8f, round: true);
        var ballLook = ball.Picture(Stock.SoccerBall, height: 100).Named("ball picture");
        var range = stage.Group("drag range", (0, -150), (900, 1000));
        var ballDI = ball.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = range,
        });
        ballDI.DragStartedEvent.AddListener(Sounds.Pop.Play);
        // At the striker's feet it is hers to kick, and she daren't.
        // She only points past him at the goal, and the ring leans toward it, as the goal leans toward the ring.
        void Nudge()
        {
            if (fieldDI.dragging || field.Position.X < -30 || Tweens.IsTweening(field)) return;
            field.PunchPosition((-45, 0), 1.2f, swings: 2);
            arrows.PunchScale(0.15f, 1.2f);
            Sounds.Slide.Play();
        }
        void Point(bool again)
        {
            if (ballDI.Enabled || !fieldDI.Enabled || fieldDI.dragging || LevelOutcome.Current.IsWon) return;
            Answer(3, Mood.Happy, Pose.Point, Sounds.Pop, again);
            if (!Tweens.IsTweening(ring.Node)) ring.PunchPosition((40, 16), 1.2f, swings: 2);
            Nudge();
        }
        ball.WhenPressed(() => Point(false));
        ball.Get<ButtonExtended>().onRelease.AddListener(() => Point(true));
        aim.WhenPressed(() =>
        {
            if (!fieldDI.Enabled) goal.Wiggle(Sounds.Swish);
            Point(false);
        });
        aim.Get<ButtonExtended>().onRelease.AddListener(() => Point(true));
        fieldDI.DragStartedEvent.AddListener(() => Tweens.Kill(field));
        var lastX = BallAt.X;
        ball.EachFrame(() =>
        {
            ballLook.Node.Rotation -= (ball.Position.X - lastX) * 1.3f;
            lastX = ball.Position.X;
        });
        player1.MeetsOnly(ball);
        keeper.MeetsOnly(ball);
        // Brought to the others, they point to him at the back; thrown at the keeper, he just catches it.
        var others = Enumerable.Range(1, 3).Select(i => looks[i].Trigger(0.6f).MeetsOnly(ball)).ToArray();
        for (var i = 1; i < Team.Length; i++)
        {
            var who = i;
            others[i - 1].WhenTouched(_ =>
            {
                if (ballDI.Enabled) Act(who, Mood.Calm, Pose.Shrug, Sounds.Nope);
            });
        }
        keeper.WhenTouched(_ =>
        {
            if (!ballDI.Enabled) return;
            Sounds.Thud.Play();
            Gloat();
        });

        // The passes: the kicker runs at it, and the one who gets it is glad.
        var holder = -1;
        ball.EachFrame(() =>
        {
            if (ballDI.Enabled) return;
            var near = Array.FindIndex(Feet, feet => (feet - ball.Position).Length < 130);
            if (near == holder) return;
            if (holder >= 0) Act(holder, Mood.Happy, Pose.Run, Sounds.Whoosh, 0.6f);
            holder = near;
            if (near < 0) return;
            bubble.Hide();
            looks[near].Sprite = Team[near].Look(Mood.Happy, Pose.Stand);
        });

        // With the ball at the striker's feet, her shot's landing shows, the keeper grins, and the pitch shifts a
        // little on the grass.
        var ready = false;
        var nextNudge = 0.0;
        field.EachFrame(() =>
        {
            if (!fieldDI.Enabled) return;
            if (!ready)
            {
                ready = true;
                ring.PopIn(0.4f);
                arrows.PopIn(0.5f);
                looks[3].After(0.7f, () => looks[3].Sprite = Team[3].Look(Mood.Scared, Pose.Stand));
                keeper.After(0.7f, Gloat);
                nextNudge = Clock.Time + 0.8f;
            }
            // Until it is moved, the pitch keeps leaning toward the ring and back, every few seconds.
            if (Clock.Time < nextNudge) return;
            nextNudge = Clock.Time + 2.6f;
            Nudge();
        });

        // Goal: the net bulges, the team cheers and the keeper can only stare.
        stage.WhenWon(() =>
        {
            ring.Hide();
            keeper.Sprite = Keeper.Look(Mood.Surprised, Pose.Shrug);
            goal.After(0.5f, () =>
            {
                goal.PunchScale(0.08f, 0.6f);
                Sounds.Cheer.Play();
                for (var i = 0; i < Team.Length; i++) looks[i].Sprite = Team[i].Look(Mood.Laughing, Pose.Cheer);
            });
        });

        front.Group("rules", (-250, 330)).Add(new Level506
        {
            _kick = Sounds.Thud, _players = calls, _player1 = player1.Relay(), _ball = ballDI, _p1ball = Spot(0),
            _p1targets = [Spot(2), Spot(1)], _p2targets = [Spot(3), Spot(2)], _p3targets = [Spot(1), Spot(3)],
            _p4target = net, _field = fieldDI, _fieldTriggerEmitter = field.Relay(),
        });

        Node Spot(int player) => park.Group("pass spot", Feet[player] + AtFeet[player]);
    }
}
