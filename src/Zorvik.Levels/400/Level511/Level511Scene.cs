namespace Zorvik.Levels;

/// <summary>
/// In a boxing ring, a small boxer in blue squares up to a big one in red. Each has his hearts on a board over his
/// head, and a punch knocks one out. They trade three punches each once the bell rings, and the little one would be
/// out first. But with every exchange one of the big one's hearts works loose and wobbles: carried over to the
/// little one, it joins his hearts in the free hollow of his board, and he outlasts the big one.
/// </summary>
sealed class Level511Scene : LevelScene
{
    const float HeartsY = 190, BellSeconds = 1.6f, Guard = 15, GloveHeight = 105;

    /// <summary>The red hearts from the middle out; the blue slots from the outer end in, the last one free.</summary>
    static readonly float[] RedSlots = [-130, -255, -380], BlueSlots = [440, 325, 210, 95];

    /// <summary>Each falls forward, onto the canvas between them, and so stays in the picture.</summary>
    static readonly Vec RedAt = (-165, Stage.Ground), BlueAt = (175, Stage.Ground);

    const float BlueSize = 0.75f, RedSize = 0.8f, Lunge = 70;

    /// <summary>Where each steps back to once the other is down: clear of him, with room for his arms.</summary>
    const float RedCorner = -290, BlueCorner = 360;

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

        // The boards over their heads, with a hollow for each heart.
        foreach (var x in RedSlots.Concat(BlueSlots))
            stage.Picture(Drawn.Level511.HeartSlot, (x, HeartsY), height: 100).Named("hollow").TakesPresses = false;
        var blueHearts = BlueSlots.Select((x, i) =>
        {
            var heart = stage.Picture(Stock.BlueHeart, (x, HeartsY), height: 96).Named($"blue heart {i}");
            heart.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(heart.Node)) heart.Node.PunchScale(0.2f, 0.6f);
                Sounds.Pop.Play();
            });
            if (i == BlueSlots.Length - 1) heart.Hide();
            return heart.Node;
        }).ToArray();

        var (red, redPunch) = (Fighter(stage, "red boxer", Big, RedAt, RedSize, false, false),
            Fighter(stage, "red punch", Big, RedAt + (Lunge, 0), RedSize, false, true));
        var (blue, bluePunch) = (Fighter(stage, "blue boxer", Little, BlueAt, BlueSize, true, false),
            Fighter(stage, "blue punch", Little, BlueAt - (Lunge, 0), BlueSize, true, true));
        bluePunch.Node.Hide();
        redPunch.Node.Hide();

        // His corner takes a heart let go anywhere over him or his board.
        var corner = stage.Group("blue corner", (265, -170), (470, 800)).Trigger(1);
        var range = stage.Group("heart range", (0, -100), (920, 1120));
        var drags = RedSlots.Select((x, i) =>
        {
            var heart = stage.Picture(Stock.RedHeart, (x, HeartsY), height: 120).Named($"red heart {i}").Tagged("Object")
                .Trigger(0.7f).MeetsOnly(corner);
            return heart.With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.4f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = range, Enabled = false,
            }).Get<DraggableItemV2>();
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
            pow.Node.Position = (hit.Node.X - away * 40, HeartsY - 350);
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

        // The loose heart wobbles; one still fast only twitches when pressed.
        foreach (var drag in drags)
        {
            var heart = drag.Node;
            heart.EachFrame(() => heart.Rotation = drag is { Enabled: true, dragging: false }
                ? 14 * MathF.Sin((float)Clock.Time * 14) : 0);
            heart.Holdable().onPress.AddListener(() =>
            {
                if (drag.Enabled) return;
                if (!Tweens.IsTweening(heart)) heart.PunchScale(0.15f, 0.5f);
                Sounds.Tick.Play();
            });
        }

        // Tapped, the big one only laughs, and the little one flinches.
        red.Node.WhenPressed(() => Moment(red.Figure, Mood.Laughing, Sounds.Grumble));
        blue.Node.WhenPressed(() => Moment(blue.Figure, Mood.Scared, Sounds.Nope));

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
        if (punching) figure.LeftArm.Rotation = -90;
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
