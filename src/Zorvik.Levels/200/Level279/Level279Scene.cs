namespace Zorvik.Levels;

/// <summary>
/// A dojo: a watermelon waits on a stool, and the master's scroll on the wall shows how it is to be cut, three dotted
/// lines, numbered: across, then down, then slantwise from the top left. Each cut is a slash of its own. A cut that
/// counts leaves its line on the melon and moves the ninja; any other only makes the melon shudder. The third cut
/// lays the melon open in slices.
/// </summary>
sealed class Level279Scene : LevelScene
{
    const float Screen = 1080f / 1920;
    static readonly Vec MelonAt = (170, -185), ScrollAt = (-270, 200);

    /// <summary>A direction on the screen, clockwise from up, as the swipe sees it in the squeezed square of the viewport.</summary>
    static float Seen(float degrees) =>
        MathF.Atan2(MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180) * Screen) * 180 / MathF.PI;

    static SwipeOption Between(float from, float to) => new() { angleMin = Edge(from), angleMax = Edge(to), dragSize = 0.1f };

    /// <summary>The seam of the circle, straight down, stays where it is.</summary>
    static float Edge(float degrees) => MathF.Abs(degrees) >= 180 ? degrees : Seen(degrees);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        foreach (var x in new[] { -40f, 380f })
            stage.Picture(Stock.RedPaperLantern, (x, 390), height: 150).Named("lantern").Decoy(Sounds.ChimeE);

        var scroll = stage.Picture(Drawn.Level279.Scroll, ScrollAt, height: 440).Named("scroll");
        scroll.WhenPressed(() => scroll.Wiggle(Sounds.Flip));
        foreach (var (number, at) in new (int, Vec)[] { (1, (-122, -24)), (2, (32, 122)), (3, (-104, 106)) })
            scroll.Oval(Palette.Coral, at, (62, 62)).Named($"step {number}")
                .Label($"{number}", size: 38, box: (52, 62), color: Color.White);

        var calm = Cast.Ninja.Look(Mood.Calm, Pose.HandsOnHips);
        var ninja = stage.Stand(calm, -290, -650, height: 540).Named("ninja");
        ninja.WhenPressed(() => ninja.Wiggle(Sounds.Whoosh));

        stage.Stand(Drawn.Prop.Stool, MelonAt.X, -640, height: 300).Named("stool");
        var melon = stage.Picture(Drawn.Level279.Melon, MelonAt, width: 330).Named("melon");
        melon.TakesPresses = false;
        var cuts = stage.Group("cuts", MelonAt);
        var slices = new (Vec At, float Turn)[] { ((-150, -120), 12), ((0, -140), 0), ((150, -120), -12), ((-80, -40), 8), ((80, -40), -8) }
            .Select(slice => stage.Picture(Drawn.Level279.Slice, MelonAt + slice.At, width: 200).Rotated(slice.Turn).Named("slice").Hidden())
            .ToArray();

        // The whole space round the melon takes the slash, since a cut starts beside what it cuts.
        var area = stage.Box(Color.White.WithAlpha(0), MelonAt, (760, 620)).Named("melon area");
        var swipe = area.Node.Add(new SwipeableItem
        {
            swipeOptions =
            [
                Between(-22.5f, 22.5f), Between(67.5f, 112.5f), Between(157.5f, 180.01f), Between(-180, -157.5f),
                Between(-112.5f, -67.5f), Between(112.5f, 157.5f), Between(-67.5f, -22.5f),
            ],
            angleMin = -181, angleMax = 181, dragSize = 0.1f,
        });
        var level = new Level279
        {
            ses = Sounds.Swish, ninja = ninja, item = swipe,
            ninjaSprites = [Cast.Ninja.Look(Mood.Angry, Pose.Reach), Cast.Ninja.Look(Mood.Angry, Pose.Jump)],
            tickAt = stage.Group("tick spot", (260, 240)),
        };
        stage.Add(level);
        Answers(stage, swipe, level, melon, cuts);

        stage.WhenWon(() =>
        {
            melon.Hide();
            cuts.Active = false;
            Sounds.Splash.Play();
            foreach (var slice in slices)
            {
                slice.PopIn(0.3f);
                slice.JumpTo(slice.Node.Position, 40, 0.4f);
            }
            ninja.Sprite = Cast.Ninja.Look(Mood.Laughing, Pose.Cheer);
        });
    }

    /// <summary>
    /// Every slash leaves a streak; one that counts leaves its line on the melon as well, and one that doesn't makes
    /// the melon shudder with a thud.
    /// </summary>
    static void Answers(Stage stage, SwipeableItem swipe, Level279 level, Image melon, Node cuts)
    {
        Vec Finger() => stage.Node.ToLocal(Input.WorldPosition) ?? Vec.Zero;
        var (from, slashed, counted) = (Vec.Zero, false, 0);
        swipe.Node.Get<ButtonExtended>().onPress.AddListener(() => from = Finger());
        foreach (var option in swipe.swipeOptions.Append(null))
            (option?.onSwiped ?? swipe.onSwiped).AddListener(() => slashed = true);
        Vec[] lines = [(1, 0), (0, 1), (1, -1)];
        cuts.EachFrame(() =>
        {
            if (!slashed) return;
            slashed = false;
            var to = Finger();
            var way = (to - from).Normalized;
            var streak = stage.Stroke(Color.White, from - way * 60, to + way * 160, 16).Named("streak");
            streak.TakesPresses = false;
            streak.FadeTo(0, 0.4f).OnComplete(streak.Node.Destroy);
            Sounds.Whoosh.Play();
            if (level.count == counted)
            {
                melon.Wiggle(Sounds.Thud);
                return;
            }
            for (; counted < level.count; counted++)
            {
                var line = lines[counted].Normalized * 185;
                cuts.Stroke(Color.Hex(0xFF8A7E), -line, line, 14).Named("cut").TakesPresses = false;
            }
        });
    }
}
