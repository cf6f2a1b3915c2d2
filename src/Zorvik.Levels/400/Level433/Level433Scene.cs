namespace Zorvik.Levels;

/// <summary>
/// Grandma has a present behind her back, and her four grandchildren wait with their caps pulled down over their
/// eyes. The third from the left wears his cap higher than the rest, and two eyes glint under its peak. A cap held for
/// a moment rises and comes off: an honest child grumbles at being doubted, and the peeker is caught.
/// </summary>
sealed class Level433Scene : LevelScene
{
    /// <summary>How high a held cap rises before it comes off, and where it sits on the head.</summary>
    const float CapLift = 60, CapY = 128, PeekerCapY = 150;

    const int Peeker = 2;
    static readonly float[] KidX = [-355, -185, -15, 155];

    static readonly Person[] Kids =
    [
        Cast.Boy with { Skin = Skins.Dark, Hair = Hair.Curly, HairColor = HairColors.Black, Top = Palette.Sky },
        Cast.Girl with { Hair = Hair.Bob, HairColor = HairColors.Brown, Top = Palette.Leaf, Clothes = Clothes.Tee },
        Cast.Boy with { Hair = Hair.Short, HairColor = HairColors.Ginger, Top = Palette.Coral },
        Cast.Girl with { Skin = Skins.Fair, Hair = Hair.Ponytail, HairColor = HairColors.Black, Top = Palette.Sun },
    ];

    static readonly Color[] CapColors = [Palette.Coral, Palette.Grape, Palette.Leaf, Palette.Sky];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Level433.Bunting, (0, 400), width: 1000).TakesPresses = false;
        room.Picture(Drawn.Prop.Window, (-250, 130), height: 300).TakesPresses = false;
        room.Picture(Drawn.Prop.Window, (250, 130), height: 300).TakesPresses = false;

        // Grandma, with the present held up before her where only a peeker could see it.
        var grandma = room.Group("grandma", (360, Stage.Ground)).Mirrored()
            .Add(new Figure(Cast.Grandma) { Mood = Mood.Happy, Pose = Pose.Hold });
        var present = room.Picture(Stock.WrappedGift, (345, -270), height: 150).Named("present").Rotated(-6);
        present.Decoy(Sounds.Jingle);
        var granny = grandma.Node.Pressable();
        granny.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            grandma.Mood = Mood.Laughing;
            grandma.Node.PunchScale(0.05f, 0.9f);
            Sounds.Giggle.Play();
            grandma.Node.After(1.1f, () => grandma.Mood = LevelOutcome.Current.IsWon ? Mood.Laughing : Mood.Happy);
        });

        var visors = new ButtonExtended[4];
        var kids = new (Figure Figure, Image Cap, Image Fallen)[4];

        // Caught: the peeker blushes and shrugs, and everyone else laughs, as soon as his cap is off.
        var caught = false;
        void Caught()
        {
            if (caught) return;
            caught = true;
            var peeker = kids[Peeker].Figure;
            peeker.Mood = Mood.Sweating;
            peeker.Pose = Pose.Shrug;
            peeker.Node.PunchScale(0.06f, 1);
            grandma.Mood = Mood.Laughing;
            grandma.Node.PunchScale(0.05f, 1);
            present.PunchScale(0.15f, 1);
            foreach (var (figure, cap, _) in kids)
                if (figure != peeker) (figure.Mood, figure.Pose) = (Mood.Laughing, cap.Node.Active ? Pose.Stand : Pose.Cheer);
            Sounds.Cheer.Play(0.2f);
        }

        for (var i = 0; i < 4; i++)
        {
            var figure = room.Group($"kid {i + 1}", (KidX[i], Stage.Ground)).Add(new Figure(Kids[i])
            {
                Mood = i == Peeker ? Mood.Sly : Mood.Happy,
            });
            figure.Headwear.Hide();
            var capY = i == Peeker ? PeekerCapY : CapY;
            // The peeker's eyes glint in the gap under his peak.
            if (i == Peeker)
                figure.Head.Picture(Drawn.Level433.Peek, (4, capY - 86), width: 96).Named("peeking eyes")
                    .TakesPresses = false;
            var cap = figure.Head.Picture(Drawn.Level433.Cap, (0, capY), width: 225).Named($"cap {i + 1}")
                .Tinted(CapColors[i]);
            cap.Voice(Sounds.Slide, loop: true);
            var fallen = room.Picture(Drawn.Level433.Cap, (KidX[i] + 60, Stage.Ground + 10), width: 150)
                .Named("fallen cap").Tinted(CapColors[i]).Hidden();
            fallen.TakesPresses = false;
            (visors[i], kids[i]) = (cap.Holdable(), (figure, cap, fallen));
        }

        var rules = new Level433 { ampuluKoy = Sounds.Pop, visors = visors };
        // The tick comes up under the bunting, clear of the children.
        room.Group("rules", (-60, 250)).Add(rules);

        for (var i = 0; i < 4; i++)
        {
            var (index, (figure, cap, fallen)) = (i, kids[i]);
            var button = visors[i];
            // Held, the cap rises bit by bit, with a wobble that grows; let go too soon, it drops back on.
            var (home, wasHeld) = (cap.Node.Position, false);
            cap.EachFrame(() =>
            {
                if (!cap.Node.Active) return;
                if (button.isPressing)
                {
                    var share = (float)Math.Clamp((Clock.Time - rules.sTime[index]) / 1.5, 0, 1);
                    cap.Node.Position = home + (0, CapLift * share);
                    cap.Node.Rotation = 8 * share * MathF.Sin((float)Clock.Time * 30);
                    if (!wasHeld && index != Peeker) figure.Mood = Mood.Surprised;
                    wasHeld = true;
                }
                else if (wasHeld)
                {
                    wasHeld = false;
                    cap.Node.Rotation = 0;
                    cap.MoveTo(home, 0.25f).Ease(Ease.OutBounce);
                    Sounds.Thud.Play();
                    figure.Node.PunchScale(0.04f, 0.9f);
                    if (index != Peeker) Sounds.Giggle.Play();
                    figure.Node.After(0.9f, () =>
                    {
                        if (cap.Node.Active && index != Peeker) figure.Mood = Mood.Happy;
                    });
                }
            });
            // A tap on a child only jolts the cap on the head: an honest one giggles, the peeker jumps and pulls it tight.
            figure.Node.Pressable();
            figure.Node.WhenPressed(() =>
            {
                if (!cap.Node.Active || button.isPressing || Tweens.IsTweening(figure.Node) || LevelOutcome.Current.IsWon)
                    return;
                Sounds.Boing.Play();
                figure.Node.PunchPosition((0, 22), 1, 3);
                cap.Node.Rotation = 0;
                cap.Node.PunchRotation(index % 2 == 0 ? 12 : -12, 1, 3);
                if (index == Peeker)
                {
                    figure.Mood = Mood.Surprised;
                    figure.Node.After(1, () => figure.Mood = caught ? figure.Mood : Mood.Sly);
                }
                else Sounds.Giggle.Play(0.15f);
            });
            // Off it comes and tumbles to the floor; an honest child opens the eyes, cross at being doubted.
            var fell = false;
            figure.Node.EachFrame(() =>
            {
                if (fell || cap.Node.Active) return;
                fell = true;
                fallen.Node.Position = figure.Node.Position + (0, 430);
                fallen.Show();
                fallen.Node.Rotation = 0;
                fallen.Node.JumpTo((KidX[index] + (index == 3 ? -90 : 90), Stage.Ground + 20), 80, 0.6f);
                fallen.RotateTo(index == 3 ? -160 : 160, 0.6f);
                if (index == Peeker) Caught();
                if (index == Peeker || LevelOutcome.Current.IsWon) return;
                figure.Mood = Mood.Angry;
                figure.Pose = Pose.HandsOnHips;
                Sounds.Grumble.Play(0.2f);
                figure.Node.PunchPosition((10, 0), 1, swings: 6);
                figure.Node.After(1.6f, () => figure.Pose = Pose.Stand);
            });
        }

        stage.WhenWon(Caught);
    }
}
