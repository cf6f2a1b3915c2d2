namespace Zorvik.Levels;

/// <summary>
/// In a boxing ring, a small boxer in blue squares up to a big one in red. Each has his hearts on a board over his
/// head, and a punch knocks one out. They trade three punches each once the bell rings, and the little one would be
/// out first. But with every exchange one of the big one's hearts works loose and wobbles: carried over to the
/// little one, it joins his hearts in the free hollow of his board, and he outlasts the big one.
/// </summary>
sealed class Level511Scene : LevelScene
{
    const float RedRowY = 200, BlueRowY = 20, BellSeconds = 1.6f, Guard = 15, GloveHeight = 105;

    /// <summary>The red hearts from the middle out; the blue slots from the outer end in, the last one free.</summary>
    static readonly float[] RedSlots = [-186, -300, -414], BlueSlots = [400, 316, 232, 148];

    /// <summary>Each falls forward, onto the canvas between them, and so stays in the picture.</summary>
    static readonly Vec RedAt = (-280, Stage.Ground), BlueAt = (170, Stage.Ground);

    /// <summary>The big one stands a head and a half over the little one, and steps in further to reach him.</summary>
    const float BlueSize = 0.58f, RedSize = 0.98f, RedLunge = 250, BlueLunge = 280;

    /// <summary>How far a loose heart stands out of its row.</summary>
    const float PoppedOut = 56;

    /// <summary>Where each steps back to once the other is down: clear of him, with room for his arms.</summary>
    const float RedCorner = -360, BlueCorner = 420;

    static readonly Person Little = Cast.Man with
    {
        Clothes = Clothes.Trunks, Bottom = Palette.Sky, Skin = Skins.Brown, Hair = Hair.Spiky, HairColor = HairColors.Black,
    };

    static readonly Person Big = Cast.Man with
    {
        Clothes = Clothes.Trunks, Bottom = Palette.Coral, Skin = Skins.Fair, Hair = Hair.Balding,
        HairColor = HairColors.Ginger, Whiskers = Whiskers.Moustache,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level511.Ring);
        var bell = stage.Picture(Stock.Bell, (0, 400), height: 120).Named("bell");
        bell.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(bell.Node)) bell.Node.PunchRotation(15, 0.8f);
            Sounds.Ding.Play();
        });

        // Each has his own board over his own head, in his colour, with a hollow for each heart.
        Board(stage, "red board", RedSlots, RedRowY, Color.Hex(0xB8463E));
        Board(stage, "blue board", BlueSlots, BlueRowY, Color.Hex(0x2F6CA6));
        foreach (var x in RedSlots) Hollow(stage, (x, RedRowY));
        var blueHollows = BlueSlots.Select(x => Hollow(stage, (x, BlueRowY))).ToArray();
        var blueHearts = BlueSlots.Select((x, i) =>
        {
            var heart = stage.Picture(Stock.BlueHeart, (x, BlueRowY), height: 78).Named($"blue heart {i}");
            heart.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(heart.Node)) heart.Node.PunchScale(0.2f, 0.6f);
                Sounds.Pop.Play();
            });
            if (i == BlueSlots.Length - 1) heart.Hide();
            return heart.Node;
        }).ToArray();

        var (red, redPunch) = (Fighter(stage, "red boxer", Big, RedAt, RedSize, false, false),
            Fighter(stage, "red punch", Big, RedAt + (RedLunge, 0), RedSize, false, true));
        var (blue, bluePunch) = (Fighter(stage, "blue boxer", Little, BlueAt, BlueSize, true, false),
            Fighter(stage, "blue punch", Little, BlueAt - (BlueLunge, 0), BlueSize, true, true));
        bluePunch.Node.Hide();
        redPunch.Node.Hide();

        // The way over, dotted from a loose heart to the free hollow in the blue row.
        var trail = Enumerable.Range(0, 9).Select(_ =>
        {
            var dot = stage.Oval(Palette.Sun, default, (22, 22)).Named("trail");
            dot.TakesPresses = false;
            dot.Node.Active = false;
            return dot.Node;
        }).ToArray();

        // His corner takes a heart let go anywhere over him or his board.
        var corner = stage.Group("blue corner", (265, -170), (470, 800)).Trigger(1);
        var range = stage.Group("heart range", (0, -100), (920, 1120));
        var drags = RedSlots.Select((x, i) =>
        {
            // The heart's node is the hand's hold: larger than the heart, and reaching up over it once it stands out.
            var heart = stage.Group($"red heart {i}", (x, RedRowY + PoppedOut / 2), (130, 130 + PoppedOut))
                .Tagged("Object").Trigger(0.7f).MeetsOnly(corner);
            var glow = heart.Picture(Drawn.Level511.HeartGlow, (0, PoppedOut / 2), height: 160).Named("glow");
            glow.TakesPresses = false;
            glow.Node.Active = false;
            heart.Picture(Stock.RedHeart, (0, -PoppedOut / 2), height: 104).Named($"red heart {i} picture")
                .TakesPresses = false;
            var locked = heart.Picture(Drawn.Level511.Lock, (40, -PoppedOut / 2 - 40), height: 64).Named("lock");
            locked.TakesPresses = false;
            locked.Node.Active = false;
            return heart.Carried(range, homeSeconds: 0.4f, loose: false);
        }).ToArray();
        corner.MeetsOnly(drags);

        var level = stage.Group("rules", (-250, 385)).Add(new Level511
        {
            _punch = Sounds.Bang, _fall = Sounds.Fall, _pop = Sounds.Pop, _blueHeartsTE = corner.Relay(), _redHearts = drags,
            _blueHearts = blueHearts, _reds = [red.Node, redPunch.Node], _blues = [blue.Node, bluePunch.Node],
        });
        // They bounce on their toes until the bell, and only then does the fight begin.
        level.Enabled = false;
        bell.After(BellSeconds, () =>
        {
            bell.Node.PunchRotation(20, 0.9f);
            Sounds.Ding.Play();
            Sounds.Ding.Play(0.35f);
            level.Enabled = true;
        });

        // A punch lands with a flash, and the one hit reels.
        var pow = stage.Picture(Drawn.Level511.Pow, height: 130).Named("pow").Hidden();
        pow.TakesPresses = false;
        Landed(redPunch.Node, blue, 1);
        Landed(bluePunch.Node, red, -1);
        void Landed(Node punch, (Node Node, Figure Figure) hit, float away) => punch.WhenShown(() =>
        {
            pow.Node.Position = (hit.Node.X - away * 40, hit == blue ? Stage.Ground + 300 : Stage.Ground + 330);
            pow.PopIn(0.2f);
            pow.After(0.4f, () => pow.Hide());
            hit.Figure.Node.PunchPosition((away * 40, 0), 0.6f, swings: 2);
            hit.Figure.Mood = Mood.Scared;
            hit.Node.After(0.8f, () =>
            {
                if (hit.Node.Rotation == 0) hit.Figure.Mood = Mood.Angry;
            });
        });

        // A heart knocked out breaks and floats away; one carried over shows up in its hollow with a sparkle.
        var shown = drags.Select(drag => drag.Node).Concat(blueHearts).ToDictionary(heart => heart, heart => heart.Active);
        stage.Node.EachFrame(() =>
        {
            var arrived = blueHearts.Any(heart => heart.Active && !shown[heart]);
            foreach (var heart in shown.Keys.ToArray())
            {
                var was = shown[heart];
                if (was && !heart.Active && !(arrived && heart.Tag == "Object")) Broken(stage, heart.Position);
                if (!was && heart.Active)
                {
                    heart.Get<Image>().PopIn(0.4f);
                    Sounds.Sparkle.Play();
                }
                shown[heart] = heart.Active;
            }
        });

        // A loose heart stands half out of its row, glowing and shaking hard until it is carried off or knocked out,
        // while dots lead from it to the free hollow in the blue row, which throbs. One still fast, pressed or
        // pulled, shakes in place with a padlock on it.
        var stuckUntil = new double[drags.Length];
        foreach (var (drag, i) in drags.Select((drag, i) => (drag, i)))
        {
            var heart = drag.Node;
            var (picture, glow, locked) = (heart.Part($"red heart {i} picture"), heart.Part("glow"), heart.Part("lock"));
            heart.EachFrame(() =>
            {
                var time = (float)Clock.Time;
                var stuck = Clock.Time < stuckUntil[i];
                var (x, y) = picture.Position;
                var goalY = drag.Enabled ? PoppedOut / 2 : -PoppedOut / 2;
                y += (goalY - y) * MathF.Min(1, 12 * Clock.Delta);
                (x, picture.Rotation) = drag switch
                {
                    { Enabled: true, dragging: false } => (9 * MathF.Sin(time * 31), 17 * MathF.Sin(time * 19)),
                    { Enabled: false } when stuck => (10 * MathF.Sin(time * 45), 0),
                    _ => (0, 0),
                };
                picture.Position = (x, y);
                glow.Active = drag.Enabled;
                glow.Scale = Vec.One * (1 + 0.12f * MathF.Sin(time * 8));
                locked.Active = stuck && !drag.Enabled;
            });
            heart.Holdable().onPress.AddListener(() =>
            {
                if (drag.Enabled || Clock.Time < stuckUntil[i]) return;
                stuckUntil[i] = Clock.Time + 1.1;
                locked.PopIn(0.25f);
                Sounds.Tick.Play();
                Sounds.Tick.Play(0.25f);
            });
        }
        stage.Node.EachFrame(() =>
        {
            var fighting = red.Node.Rotation == 0 && blue.Node.Rotation == 0;
            var loose = drags.FirstOrDefault(drag => fighting && drag is { Enabled: true, dragging: false } && drag.Node.Active);
            var free = Array.FindLastIndex(blueHearts, heart => !heart.Active);
            var time = (float)Clock.Time;
            foreach (var (hollow, i) in blueHollows.Select((hollow, i) => (hollow, i)))
                hollow.Scale = Vec.One * (loose != null && i == free ? 1.18f + 0.18f * MathF.Sin(time * 8) : 1);
            for (var k = 0; k < trail.Length; k++)
            {
                trail[k].Active = loose != null && free >= 0;
                if (!trail[k].Active) continue;
                var from = loose!.Node.Position + (50, PoppedOut / 2 + 20);
                var to = new Vec(BlueSlots[free], BlueRowY + 60);
                var t = (k + 1f) / (trail.Length + 1);
                trail[k].Position = Vec.Lerp(from, to, t) + (0, 110 * 4 * t * (1 - t));
                trail[k].Opacity = 0.35f + 0.65f * MathF.Max(0, MathF.Sin(time * 7 - k * 0.8f));
            }
        });

        // Tapped or pulled, the big one only grins, and the little one flinches; so do they at a pinch or a shake.
        red.Node.WhenPressed(() => Moment(red.Figure, Mood.Laughing, Sounds.Grumble));
        blue.Node.WhenPressed(() => Moment(blue.Figure, Mood.Scared, Sounds.Nope));
        void Both()
        {
            Moment(red.Figure, Mood.Laughing, Sounds.Grumble);
            Moment(blue.Figure, Mood.Scared, Sounds.Nope);
        }
        stage.Add(new ShakeDetector()).onShake.AddListener(Both);
        stage.Node.EachFrame(() =>
        {
            if (Input.Touches is [var first, var second] && (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began))
                Both();
        });

        // Whoever falls sees stars, and the other steps back to his corner and cheers.
        var over = false;
        stage.Node.EachFrame(() =>
        {
            if (over || (red.Node.Rotation == 0 && blue.Node.Rotation == 0)) return;
            over = true;
            var (loser, winner) = red.Node.Rotation != 0 ? (red, blue) : (blue, red);
            loser.Figure.Mood = Mood.Dizzy;
            (winner.Figure.Mood, winner.Figure.Pose) = (Mood.Laughing, Pose.Cheer);
            winner.Figure.Node.Part("left glove").Position = Mirror(winner.Figure.Hand.Position);
            winner.Node.MoveX(winner == red ? RedCorner : BlueCorner, 0.6f).Delay(0.3f);
            Sounds.Cheer.Play(0.5f);
        });
        stage.ShowFailureFor(2);
    }

    /// <summary>
    /// A boxer, guarding or punching, his node on his feet so that he falls about them. The figure in it bounces on
    /// its toes, and his gloves are on his hands.
    /// </summary>
    static (Node Node, Figure Figure) Fighter(Stage stage, string name, Person who, Vec at, float size, bool facingLeft,
        bool punching)
    {
        var node = stage.Group(name, at, (300 * size, 620 * size)).Pivoted((0.5f, 0));
        if (facingLeft) node.Scale = (-1, 1);
        var figure = node.Group($"{name} figure").Scaled(size).Add(new Figure(who)
        {
            Mood = Mood.Angry, Pose = punching ? Pose.Point : Pose.Hold,
        });
        // The big one punches down at the little one's chin, the little one straight at the big one's belly.
        if (punching) figure.LeftArm.Rotation = facingLeft ? -90 : -62;
        else (figure.LeftArm.Rotation, figure.RightArm.Rotation) = (-Guard, Guard);
        figure.Hand.Picture(Stock.BoxingGlove, height: GloveHeight).Named("right glove").TakesPresses = false;
        // In a punch the other hand comes up from the hip to guard the chin.
        var left = punching ? new Vec(-12.5f, -109) : Mirror(figure.Hand.Position);
        figure.LeftArm.Picture(Stock.BoxingGlove, left, height: GloveHeight).Named("left glove").Mirrored()
            .TakesPresses = false;
        var beat = facingLeft ? 5.5f : 6.5f;
        figure.Node.EachFrame(() =>
        {
            if (node.Rotation == 0) figure.Node.Y = 8 * MathF.Abs(MathF.Sin((float)Clock.Time * beat));
        });
        return (node, figure);
    }

    static Vec Mirror(Vec hand) => (-hand.X, hand.Y);

    /// <summary>A fighter's board, a little wider than his row of hollows, with a darker lip along its foot.</summary>
    static void Board(Stage stage, string name, float[] slots, float y, Color color)
    {
        var (left, right) = (slots.Min() - 62, slots.Max() + 62);
        var board = stage.Box(color, ((left + right) / 2, y), (right - left, 126), 34).Named(name);
        board.TakesPresses = false;
    }

    static Node Hollow(Stage stage, Vec at)
    {
        var hollow = stage.Picture(Drawn.Level511.HeartSlot, at, height: 90).Named("hollow");
        hollow.TakesPresses = false;
        return hollow.Node;
    }

    static void Moment(Figure figure, Mood mood, AudioClip sound)
    {
        if (figure.Node.Parent.Rotation != 0 || Tweens.IsTweening(figure.Node)) return;
        figure.Mood = mood;
        figure.Node.PunchScale(0.05f, 0.6f);
        sound.Play();
        figure.Node.After(1, () =>
        {
            if (figure.Node.Parent.Rotation == 0) figure.Mood = Mood.Angry;
        });
    }

    static void Broken(Stage stage, Vec at)
    {
        var broken = stage.Picture(Stock.BrokenHeart, at, height: 100).Named("broken heart");
        broken.TakesPresses = false;
        broken.Node.MoveY(at.Y + 140, 0.9f);
        broken.FadeTo(0, 0.9f).OnComplete(broken.Node.Destroy);
    }
}
