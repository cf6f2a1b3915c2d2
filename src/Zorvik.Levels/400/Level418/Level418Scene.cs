namespace Zorvik.Levels;

/// <summary>
/// A game of rock, paper, scissors between toy knights. Five red knights stand in five lanes at a chalk line, each
/// with a hand sign on its shield, and five blue knights march in from the left along the middle lane. Dragged up or
/// down, a blue knight changes lane; at the line it knocks over a red knight that its sign beats, and in any other
/// lane it is knocked over itself and the march starts again.
/// </summary>
sealed class Level418Scene : LevelScene
{
    enum Sign { Rock, Paper, Scissors }

    const float Line = 180, RedX = 290, KnightHeight = 235, Spacing = 220, FirstX = -380;

    /// <summary>Where feet stand in each lane, from the bottom one up.</summary>
    static float Lane(int row) => -650 + 214 * row;

    /// <summary>The blue knights in the script's order, and the order in which they come marching in.</summary>
    static readonly Sign[] Blues = [Sign.Rock, Sign.Paper, Sign.Scissors, Sign.Scissors, Sign.Rock];

    static readonly int[] Arrival = [1, 2, 0, 3, 4];
    static readonly Sign[] Reds = [Sign.Rock, Sign.Paper, Sign.Scissors, Sign.Paper, Sign.Scissors];

    static readonly Person Blue = Cast.Knight with { Top = Palette.Sky, Skin = Skins.Tan };
    static readonly Person Red = Cast.Knight with { Top = Palette.Coral, Skin = Skins.Fair };

    /// <summary>The looks that the march switches between, drawn once.</summary>
    readonly Sprite blueWalking = Blue.Look(Mood.Calm, Pose.Walk), blueStanding = Blue.Look(),
        blueDizzy = Blue.Look(Mood.Dizzy), blueCheering = Blue.Look(Mood.Laughing, Pose.Cheer),
        redStanding = Red.Look(Mood.Calm, Pose.HandsOnHips), redDizzy = Red.Look(Mood.Dizzy, Pose.HandsOnHips),
        redCheering = Red.Look(Mood.Laughing, Pose.Cheer);

    static bool Beats(Sign mine, Sign theirs) =>
        (mine, theirs) is (Sign.Rock, Sign.Scissors) or (Sign.Paper, Sign.Rock) or (Sign.Scissors, Sign.Paper);

    static Sprite Hand(Sign sign) => sign switch
    {
        Sign.Rock => Stock.RaisedFist,
        Sign.Paper => Stock.RaisedHand,
        _ => Stock.VictoryHand,
    };

    protected override void Build(Stage stage)
    {
        var field = stage.Backdrop(Drawn.Level418.Field);
        field.Stand(Drawn.Level418.Pennant, -480, 372, height: 120).Tinted(Palette.Sky).TakesPresses = false;
        field.Stand(Drawn.Level418.Pennant, 480, 372, height: 120).Tinted(Palette.Coral).Mirrored()
            .TakesPresses = false;

        var rows = Enumerable.Range(0, 5).Select(row => field.Group($"lane {row}", (-330, Lane(row)))).ToArray();
        var line = field.Group("line", (Line, 0));

        var reds = new Node[5];
        var redLooks = new Image[5];
        for (var row = 0; row < 5; row++)
        {
            var red = field.Group($"red {Reds[row].ToString().ToLowerInvariant()} {row}", (RedX, Lane(row)),
                (180, KnightHeight)).Pivoted((0.5f, 0)).Mirrored();
            (reds[row], redLooks[row]) = (red, Knight(red, redStanding, Drawn.Level418.ShieldRed, Reds[row]));
            red.Pressable();
            var body = red.Part("body");
            red.WhenPressed(() => body.Wiggle(Sounds.Nope));
        }

        var blues = new SwipeableItemV2[5];
        var blueLooks = new Image[5];
        var starts = new Node[5];
        for (var i = 0; i < 5; i++)
        {
            var at = (FirstX - Spacing * Array.IndexOf(Arrival, i), Lane(2));
            starts[i] = field.Group("start", at);
            var blue = field.Group($"blue {Blues[i].ToString().ToLowerInvariant()} {i}", at, (180, KnightHeight))
                .Pivoted((0.5f, 0));
            blueLooks[i] = Knight(blue, blueWalking, Drawn.Level418.ShieldBlue, Blues[i]);
            var body = blue.Part("body");
            blue.WhenPressed(() => body.PunchScale(0.06f, 0.5f));
            // The shield stands out past the figure's frame, and is what the finger goes for first.
            blue.Get<Graphic>().PressArea = Rect.Between((-95, 0), (125, KnightHeight + 10));
            blues[i] = blue.Add(new SwipeableItemV2
            {
                swipeOptions =
                [
                    // Up and down take in the slant of a knight carried along as it marches.
                    new() { angleMin = -20, angleMax = 20, dragSize = 40 },
                    new() { angleMin = 200, angleMax = 340, dragSize = 40 },
                    new() { angleMin = 160, angleMax = 200, dragSize = 40 },
                    new() { angleMin = 20, angleMax = 160, dragSize = 40 },
                ],
            });
        }

        var rules = stage.Group("rules", (-200, -60));
        var level = rules.Add(new Level418
        {
            soldierKill = Sounds.Thud, kayma = Sounds.Swish, redSoldiers = reds, blueSoldiers = blues,
            blueStartPositions = starts, verticalPositions = rows, redPos = line, currentPositions = [2, 2, 2, 2, 2],
        });

        Answers(field, level, blueLooks, redLooks);

        // Over the field, the line-up: the blue signs in the order that the knights come marching in, the first on the
        // left, with little arrows between them, so that every duel can be planned from the start. A knight's sign
        // greys once it has fought.
        for (var k = 0; k < 5; k++)
        {
            var i = Arrival[k];
            var badge = field.Group($"line-up {k}", (LineUpX(k), 425));
            badge.Picture(Drawn.Level418.ShieldBlue, height: 90).TakesPresses = false;
            badge.Picture(Hand(Blues[i]), (0, 4), height: 52).TakesPresses = false;
            badge.EachFrame(() => badge.Opacity = level.blueFinish[i] ? 0.35f : 1);
            if (k == 4) continue;
            field.Picture(Drawn.Level418.Chevron, ((LineUpX(k) + LineUpX(k + 1)) / 2, 425), height: 22).Rotated(-90)
                .Tinted(Palette.Sky).TakesPresses = false;
        }

        // As each knight comes into the field, arrows over and under it show which ways it can be dragged.
        for (var i = 0; i < 5; i++)
        {
            var (knight, done, seen, dusted) = (blues[i].Node, i, 0f, false);
            var arrows = field.Group($"arrows {i}");
            foreach (var way in new[] { 1, -1 })
            {
                var arrow = arrows.Picture(Drawn.Level418.Chevron, (0, way * 170), height: 50)
                    .Rotated(way > 0 ? 0 : 180);
                arrow.Node.MoveY(way * 195, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                // A tap on an arrow is a short swipe that way.
                var swipe = blues[i].swipeOptions[way > 0 ? 3 : 1].onSwiped;
                arrow.WhenPressed(() =>
                {
                    arrow.Node.PunchScale(-0.25f, 0.3f);
                    swipe.Invoke();
                });
            }
            arrows.Active = false;
            field.EachFrame(() =>
            {
                var inField = knight.X > -470 && !level.blueFinish[done] && !LevelOutcome.Current.IsWon;
                if (knight.X < -470) dusted = false;
                else if (knight.X >= -445 && !dusted)
                {
                    dusted = true;
                    Dust(field, knight.Position);
                }
                seen = knight.X < -470 ? 0 : seen + GameClock.Step;
                arrows.Active = inField && seen < 4;
                arrows.Position = knight.Position + (0, KnightHeight / 2);
            });
        }

        stage.WhenWon(() => Sounds.Cheer.Play());
    }

    /// <summary>Where the line-up shows the knight that comes so many after the first.</summary>
    static float LineUpX(int k) => -420 + 118 * k;

    /// <summary>A knight stepping into the field kicks up a little dust behind it.</summary>
    static void Dust(Node field, Vec feet)
    {
        for (var p = 0; p < 3; p++)
        {
            var puff = field.Oval(Palette.Paper, feet + (20 - 34 * p, 8 + 12 * p), (80 - 14 * p, 54 - 10 * p))
                .Faded(0.9f);
            puff.TakesPresses = false;
            puff.Node.MoveTo(puff.Node.Position + (-30, 26), 0.9f).Ease(Ease.OutQuad);
            puff.Node.FadeTo(0, 0.9f).OnComplete(puff.Node.Destroy);
        }
        Sounds.Whoosh.Play();
    }

    /// <summary>A knight of either side: its figure and its shield with a hand sign, on a body that tips.</summary>
    static Image Knight(Node soldier, Sprite figure, Sprite shield, Sign sign)
    {
        var body = soldier.Group("body").Pivoted((0.5f, 0));
        var look = body.Stand(figure, 0, 0, height: KnightHeight).Named("knight");
        var arm = body.Group("shield", (42, 88));
        arm.Picture(shield, height: 116).Named("shield");
        arm.Picture(Hand(sign), (0, 5), height: 68).Named("sign");
        return look;
    }

    /// <summary>
    /// What the picture does about the march: the blues walk while they march and cheer at the line when they win
    /// their duel, a red that is beaten topples over and gets up again for a new march, and a blue that loses is seen
    /// knocked over at the line while its red cheers.
    /// </summary>
    void Answers(Node field, Level418 level, Image[] blueLooks, Image[] redLooks)
    {
        var blues = level.blueSoldiers.Select(blue => blue.Node).ToArray();
        var last = blues.Select(blue => blue.Position).ToArray();
        var lastRows = level.currentPositions.ToArray();
        var lastDone = new bool[5];
        var redsDown = new bool[5];
        var asked = new Vec?[5];
        var clock = 0f;

        // A drag that finds no lane that way, up, down or along the march, makes the knight bump and stay.
        for (var i = 0; i < 5; i++)
        {
            var (index, options) = (i, level.blueSoldiers[i].swipeOptions);
            foreach (var (way, option) in new Vec[] { (1, 0), (0, -1), (-1, 0), (0, 1) }.Zip(options))
                option.onSwiped.AddListener(() => asked[index] = way);
        }

        // A knight held by the finger leans a little the way it is pulled, until it steps into the next lane.
        var held = blues.Select(blue => blue.Add(new Held())).ToArray();
        var pressRows = new int[5];

        field.EachFrame(() =>
        {
            clock += GameClock.Step;
            for (var i = 0; i < 5; i++)
            {
                var body = blues[i].Part("body");
                if (held[i].Pulled is not { } pull)
                {
                    pressRows[i] = level.currentPositions[i];
                    if (held[i].Let()) body.MoveTo(Vec.Zero, 0.15f);
                    continue;
                }
                if (level.currentPositions[i] != pressRows[i]) body.Position = Vec.Zero;
                else if (!Tweens.IsTweening(body)) body.Position = (0, Math.Clamp(pull.Y * 0.5f, -24, 24));
            }
            // Soldiers only ever march forwards, so one that is back behind where it was means a new march.
            if (Enumerable.Range(0, 5).Any(i => blues[i].X < last[i].X))
            {
                var comer = Enumerable.Range(0, 5).Where(i => !lastDone[i]).MaxBy(i => last[i].X);
                var row = lastRows[comer];
                if (Beats(Blues[comer], Reds[row]))
                    foreach (var r in Enumerable.Range(0, 5).Where(r => !redsDown[r] && r != row)) Cheer(redLooks[r]);
                else
                {
                    Tumble(field, last[comer], Blues[comer]);
                    Cheer(redLooks[row]);
                }
            }
            for (var row = 0; row < 5; row++)
            {
                var down = level.redSoldiers[row].Rotation is > 45 and < 135;
                if (down == redsDown[row]) continue;
                redsDown[row] = down;
                // The script lays a beaten red down head first towards the line, over the blue that beat it; the
                // picture tips it back onto the grass behind instead. Its body's quarter turn, mirrored with it,
                // first undoes the soldier's own, so that it falls, or gets up, from the pose last shown.
                var body = level.redSoldiers[row].Part("body");
                Tweens.Kill(body);
                body.Rotation = 90;
                body.RotateTo(down ? 180 : 0, down ? 0.35f : 0.5f).Ease(down ? Ease.InQuad : Ease.OutBack);
                // Lying down, it slides back towards the line, to lie wholly on the field.
                body.MoveTo(down ? (0, 130) : Vec.Zero, down ? 0.35f : 0.5f);
                redLooks[row].Sprite = down ? redDizzy : redStanding;
            }
            for (var i = 0; i < 5; i++)
            {
                if (asked[i] is { } way && level.currentPositions[i] == lastRows[i])
                {
                    blues[i].Part("body").PunchPosition(way * 22, 0.6f, swings: 3);
                    if (way.Y == 0) Sounds.Nope.Play();
                }
                asked[i] = null;
                var marching = blues[i].X != last[i].X && !level.blueFinish[i];
                var won = level.blueFinish[i] || LevelOutcome.Current.IsWon;
                var stride = marching && (int)(clock * 4) % 2 == 0;
                blueLooks[i].Sprite = won ? blueCheering : stride ? blueWalking : blueStanding;
                (last[i], lastRows[i], lastDone[i]) =
                    (blues[i].Position, level.currentPositions[i], level.blueFinish[i]);
            }
        });
    }

    /// <summary>Knows how far the finger that pressed a knight has gone since.</summary>
    sealed class Held : Component, IPointerHandler
    {
        Touch? finger;
        bool wasHeld;

        public Vec? Pulled => finger is { } f ? f.Position - f.PressPosition : null;

        /// <summary>True once, just after the finger has let go.</summary>
        public bool Let()
        {
            var let = wasHeld;
            wasHeld = false;
            return let;
        }

        void IPointerHandler.OnPointerDown(Touch touch) => (finger, wasHeld) = (touch, true);
        void IPointerHandler.OnPointerUp(Touch touch) => finger = null;
    }

    void Cheer(Image red)
    {
        red.Sprite = redCheering;
        red.Node.PunchPosition((0, 24), 1, swings: 4);
        red.After(1.2f, () => red.Sprite = redStanding);
    }

    /// <summary>A blue knight knocked over at the line, for a moment after its side is back at the start.</summary>
    void Tumble(Node field, Vec at, Sign sign)
    {
        var fallen = field.Group("knocked over", at, (180, KnightHeight)).Pivoted((0.5f, 0));
        Knight(fallen, blueDizzy, Drawn.Level418.ShieldBlue, sign);
        fallen.RotateTo(90, 0.35f).Ease(Ease.InQuad);
        fallen.FadeTo(0, 0.4f).Delay(1.1f).OnComplete(fallen.Destroy);
        Sounds.Crash.Play();
    }
}
