namespace Zorvik.Levels;

/// <summary>
/// Each key lets its balls roll into the leftmost free holes under it. The big keys reach over the small ones, so
/// pressed first they take the small keys' holes and leave a gap of their own: the small keys go first.
/// </summary>
sealed class Level229Scene : LevelScene
{
    const float TrayY = -430, HoleStep = 90, FirstHole = -405, KeyHeight = 130, UpperRow = -30, LowerRow = -205;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var grandpa = stage.BehindTable(Cast.Grandpa.Look(Mood.Happy, Pose.Stand), -250);

        // (slots, balls, colour, row): the chutes, the small ones nearer the tray.
        (int From, int To, int Count, Color Color, float Y)[] chutes =
        [
            (0, 5, 4, Palette.Sky, UpperRow), (0, 1, 2, Palette.Sun, LowerRow), (6, 9, 2, Palette.Grape, UpperRow),
            (6, 7, 1, Palette.Coral, LowerRow), (8, 9, 1, Palette.Leaf, LowerRow),
        ];
        foreach (var chute in chutes)
        {
            var (left, right) = (Hole(chute.From) - 45, Hole(chute.To) + 45);
            var top = chute.Y - KeyHeight / 2;
            stage.Box(chute.Color.WithAlpha(0.3f), ((left + right) / 2, (top + TrayY) / 2), (right - left - 10, top - TrayY), 20)
                .Named("chute");
        }

        stage.Box(Palette.Wood, (0, TrayY), (940, 130), 60).Named("tray").Decoy(Sounds.Knock);
        var box = stage.Group("balls", (0, TrayY));
        for (var i = 0; i < 10; i++)
        {
            stage.Oval(Palette.Wood.Shade(0.35f), (Hole(i), TrayY), (84, 84)).Named("hole");
        }
        for (var i = 0; i < 10; i++)
        {
            var ball = box.Picture(Drawn.Level229.Ball, (Hole(i), 0), height: 80).Named($"ball {i + 1}").Hidden();
            ball.WhenShown(() => ball.ScaleTo(0, 0.25f).From().Ease(Ease.OutBack));
        }
        box.BringToFront();

        string[] names = ["four", "first two", "second two", "first one", "second one"];
        var keys = chutes.Select((chute, i) => Key(stage, names[i], chute.From, chute.To, chute.Count, chute.Color, chute.Y)).ToArray();
        Node[] Slots(int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(i => box.Children[i])];

        var rules = stage.Group("rules", (300, 260));
        var level = rules.Add(new Level229
        {
            ses = Sounds.Pop, button4 = keys[0], button2_1 = keys[1], button2_2 = keys[2], button1_1 = keys[3],
            button1_2 = keys[4], b4Balls = Slots(0, 5), b21Balls = Slots(0, 1), b22Balls = Slots(6, 9),
            b11Balls = Slots(6, 7), b12Balls = Slots(8, 9), allBallsT = box,
        });

        // A used key stays pale until the box is emptied; grandpa frowns at a gap and is pleased with a full box.
        var frowning = false;
        grandpa.EachFrame(() =>
        {
            foreach (var (key, chute) in keys.Zip(chutes))
            {
                var pale = key.interactable ? 0 : 0.6f;
                key.Node.Find("face")!.Get<Image>().Color = chute.Color.Lighten(pale);
                key.Node.Find("lip")!.Get<Image>().Color = chute.Color.Shade(0.18f).Lighten(pale);
            }
            var gap = keys.All(key => !key.interactable) && !level.wait && box.Children.Any(ball => !ball.Active);
            if (frowning == (frowning = gap)) return;
            grandpa.Sprite = Cast.Grandpa.Look(frowning ? Mood.Sad : Mood.Happy, frowning ? Pose.Shrug : Pose.Stand);
        });
        stage.WhenWon(() =>
        {
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer);
            foreach (var ball in box.Children) ball.PunchScale(0.25f, 0.5f);
            Sounds.Cheer.Play(0.2f);
        });
    }

    static float Hole(int i) => FirstHole + HoleStep * i;

    /// <summary>A key as wide as the holes that it reaches, with as many balls on it as it lets go.</summary>
    static ButtonExtended Key(Stage stage, string name, int from, int to, int count, Color color, float y)
    {
        var (left, right) = (Hole(from) - 45, Hole(to) + 45);
        var key = stage.Key($"{name} key", ((left + right) / 2, y), (right - left - 10, KeyHeight), color);
        for (var i = 0; i < count; i++)
            key.Node.Oval(Color.White, ((i - (count - 1) / 2f) * 62, 0), (48, 48)).Named("dot");
        var used = key.Holdable();
        key.Node.Add(new ButtonExtended()).onPress.AddListener(() =>
        {
            if (!used.interactable) key.Wiggle(Sounds.Nope);
        });
        return used;
    }
}
