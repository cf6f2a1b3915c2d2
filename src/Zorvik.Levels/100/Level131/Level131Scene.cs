namespace Zorvik.Levels;

/// <summary>
/// 9 + 3 = 5 in matches. The plus gives its upright to the 9 (8 − 3 = 5) or to the 5 (9 − 3 = 6), or the 9 gives a
/// match to the 5 (3 + 3 = 6).
/// </summary>
sealed class Level131Scene : LevelScene
{
    const float Length = 140, Row = -450, Step = 200;

    // Where each of a digit's seven matches lies, from its middle, and whether it is upright.
    static readonly Dictionary<char, (Vec At, bool Upright)> Segments = new()
    {
        ['a'] = ((0, Length), false), ['b'] = ((Length / 2, Length / 2), true), ['c'] = ((Length / 2, -Length / 2), true),
        ['d'] = ((0, -Length), false), ['e'] = ((-Length / 2, -Length / 2), true), ['f'] = ((-Length / 2, Length / 2), true),
        ['g'] = ((0, 0), false),
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        // Far enough from the edge that his arms stay in the picture when he cheers.
        var pondering = Cast.Grandpa.Look(Mood.Thinking, Pose.Think);
        var grandpa = stage.BehindTable(pondering, 150);
        grandpa.Decoy(Sounds.Groan);
        stage.Box(Palette.Ink, (0, Row), (1000, 440), 36).Named("slate");

        var ordinary = new List<Image>();
        Image Match(float x, char segment) => Stick(stage, (x, Row) + Segments[segment].At, Segments[segment].Upright);
        Image Ordinary(Image match)
        {
            ordinary.Add(match);
            return match;
        }

        // 9, with its upper left match the one that may go to the 5.
        foreach (var s in "abcdg") Ordinary(Match(-2 * Step, s));
        var nineLeft = Match(-2 * Step, 'f');
        Ordinary(Stick(stage, (-Step, Row), false));
        var plusUpright = Stick(stage, (-Step, Row), true);
        foreach (var s in "abcdg") Ordinary(Match(0, s));
        Ordinary(Stick(stage, (Step, Row + 36), false));
        Ordinary(Stick(stage, (Step, Row - 36), false));
        foreach (var s in "acdfg") Ordinary(Match(2 * Step, s));

        var nineGap = (-2 * Step, Row) + Segments['e'].At;
        var fiveGap = (2 * Step, Row) + Segments['e'].At;
        var slot1 = Slot(stage, "trigger1", nineGap);
        var slot2 = Slot(stage, "trigger2", fiveGap);
        var slot3 = Slot(stage, "trigger3", fiveGap);
        var placed1 = Stick(stage, nineGap, true).Hidden();
        var placed2 = Stick(stage, fiveGap, true).Hidden();
        var placed3 = Stick(stage, fiveGap, true).Hidden();
        foreach (var placed in new[] { placed1, placed2, placed3 })
        {
            placed.WhenShown(() =>
            {
                placed.PopIn();
                grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Sparkle.Play();
            });
        }

        foreach (var match in ordinary) match.Draggable();
        plusUpright.Draggable().Trigger(0.5f).MeetsOnly(slot1, slot2);
        nineLeft.Draggable().Trigger(0.5f).MeetsOnly(slot3);

        // The tick comes up on the wall, clear of the sum and of the old man.
        var level = stage.Group("verdict", (-310, 250)).Add(new Level131
        {
            ses = Sounds.Flip,
            specialMatch = plusUpright.Relay(), specialMatch2 = nineLeft.Relay(),
            specialMachPlaced1 = placed1, specialMachPlaced2 = placed2, specialMachPlaced3 = placed3,
            matches = [.. ordinary.Select(match => match.Get<DraggableItem>())],
        });

        // A match let go anywhere that makes no sum gets a shrug from the old man as it springs back. He looks
        // once the script has had its say, so that the winning drop is not answered by a shrug.
        var solved = new[] { placed1, placed2, placed3 };
        foreach (var match in ordinary.Append(plusUpright).Append(nineLeft))
        {
            match.Get<DraggableItem>().DragEndedEvent.AddListener(() => level.WaitAndDo(0.05f, () =>
            {
                if (solved.Any(stick => stick.Node.Active)) return;
                grandpa.Sprite = Cast.Grandpa.Look(Mood.Calm, Pose.Shrug);
                grandpa.Wiggle();
                level.WaitAndDo(1.2f, () =>
                {
                    if (!solved.Any(stick => stick.Node.Active)) grandpa.Sprite = pondering;
                });
            }));
        }
    }

    static Image Stick(Stage stage, Vec at, bool upright) =>
        stage.Picture(Drawn.Level131.Match, at, height: Length + 30).Named("match").Rotated(upright ? 0 : 90);

    /// <summary>An empty place for a match, a little larger than one.</summary>
    static Node Slot(Stage stage, string name, Vec at) =>
        stage.Group(name, at, (130, 180)).Trigger(1);
}
