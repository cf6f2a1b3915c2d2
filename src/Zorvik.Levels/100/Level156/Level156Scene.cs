namespace Zorvik.Levels;

/// <summary>
/// A clown plays the cup game behind a table. He shows the ball under the middle cup, palms it as he shuffles and
/// watches every pick with sly eyes; a honk of his big red nose makes him laugh with his eyes shut, and then every
/// cup can be lifted to show that none ever held the ball.
/// </summary>
sealed class Level156Scene : LevelScene
{
    const float Rest = -130, Lifted = 13, Over = -70, Under = -150;
    static readonly float[] Slots = [-300, 0, 300];
    static readonly Vec Wall = (-340, 250);
    static readonly Vec[] Eyes = [(-46, 194), (46, 194)];
    static readonly Person Clown = Cast.Man with
    {
        Hair = Hair.Curly, HairColor = Palette.Coral, Hat = Hat.Party, HatColor = Palette.Grape, Clothes = Clothes.Overalls,
        Top = Palette.Sun, Bottom = Palette.Sky,
    };

    /// <summary>Which two slots trade cups, and when.</summary>
    static readonly (int From, int To, float Start)[] Swaps =
        [(0, 1, 1.3f), (1, 2, 1.85f), (0, 2, 2.4f), (0, 1, 2.95f), (1, 2, 3.5f)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var watching = stage.BehindTable(Clown.Look(Mood.Sly, Pose.HandsOnHips), 0).Named("clown");
        var shut = watching.Node.Parent.Stand(Clown.Look(Mood.Laughing, Pose.HandsOnHips), 0, -250, height: 900)
            .Named("clown laughing").Hidden();
        // His big red nose sits over his own, as a clown's does.
        var nose = stage.Group("red nose", (0, 140), (130, 130));
        nose.Picture(Drawn.Level156.Nose, Vec.Zero, height: 76);
        watching.Decoy(Sounds.Giggle);

        var table = stage.Group("cups", (0, -290));
        var ball = table.Picture(Drawn.Level156.Ball, (0, Rest + 32), height: 58).Named("ball");
        var cups = Slots.Select((x, i) => table.Stand(Drawn.Level156.Cup, x, Rest, height: 200).Named($"cup {i + 1}"))
            .ToArray();

        // The shuffle: the middle cup is lifted to show the ball, which the clown palms as it comes down; then pairs
        // of cups trade places, one over and one in front of the other.
        var shuffle = new Timeline().Eased(Ease.InOutQuad);
        var slotOf = new[] { 0, 1, 2 };
        var keys = cups.Select((_, i) => new List<(float, Vec)> { (0, (Slots[i], Rest)) }).ToArray();
        keys[1].AddRange([(0.35f, (0, Lifted)), (0.7f, (0, Lifted)), (1.05f, (0, Rest))]);
        foreach (var (from, to, start) in Swaps)
        {
            var (a, b) = (Array.IndexOf(slotOf, from), Array.IndexOf(slotOf, to));
            var (xa, xb, end) = (Slots[from], Slots[to], start + 0.45f);
            keys[a].AddRange([(start, (xa, Rest)), ((start + end) / 2, ((xa + xb) / 2, Over)), (end, (xb, Rest))]);
            keys[b].AddRange([(start, (xb, Rest)), ((start + end) / 2, ((xa + xb) / 2, Under)), (end, (xa, Rest))]);
            (slotOf[a], slotOf[b]) = (to, from);
        }
        foreach (var (cup, cupKeys) in cups.Zip(keys)) shuffle.Move(cup.Node, [.. cupKeys]);
        shuffle.Active(ball.Node, (0, true), (1.05f, false));
        foreach (var (_, _, start) in Swaps) shuffle.Event(start, Sounds.Swish.Play);

        // The tick comes up on the wall beside the clown's head, clear of him and of the cups; the cross of a cup
        // lifted under his eyes comes up over that cup.
        var level = stage.Group("game", Wall).With(new Animator());
        shuffle.Event(Swaps[^1].Start + 0.5f, () => level.Get<Level156>().AnimDone());
        level.Get<Animator>()["anim"] = shuffle;
        var rules = level.Add(new Level156
        {
            bardakSound = Sounds.Whoosh,
            palyacoSound = Sounds.Horn,
            eyesClosed = shut.Node,
            palyacoBtn = nose.Holdable(),
            bardaks = [.. cups.Select(cup => cup.Holdable())],
        });
        nose.Get<ButtonExtended>().onPress.AddListener(() => nose.PunchScale(0.4f, 0.4f));

        // While his eyes are open he watches every cup that is lifted: dashes run from his eyes to it.
        foreach (var cup in cups)
            cup.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                if (shut.Node.Active) return;
                var x = table.Position.X + cup.Node.Position.X;
                Vec target = (x, table.Position.Y + Lifted + 215);
                level.Position = (x, table.Position.Y + Rest + 70);
                var look = stage.Group("his look");
                foreach (var eye in Eyes)
                {
                    var way = target - eye;
                    for (var d = 70f; d < way.Length - 40; d += 46)
                        look.Oval(Palette.Ink, eye + way * (d / way.Length), (18, 18)).TakesPresses = false;
                }
                look.Opacity = 0;
                look.FadeTo(0.7f, 0.2f).OnComplete(() => look.FadeTo(0, 0.5f).Delay(1.1f).OnComplete(look.Destroy));
                watching.PunchScale(0.04f, 0.4f);
            });

        // He had the ball all along: with the third cup up, it drops from his sleeve and bounces on the table.
        stage.WhenWon(() =>
        {
            level.Position = Wall;
            // The laughing clown stands over the watching one: with his arms out, the other's must not show.
            watching.Hide();
            shut.Sprite = Clown.Look(Mood.Surprised, Pose.Shrug);
            ball.Node.Position = (130, 200);
            ball.Show();
            ball.Node.BringToFront();
            ball.JumpTo((150, Rest + 32), 120, 0.7f, 2);
            Sounds.Boing.Play();
        });
    }
}
