namespace Zorvik.Levels;

/// <summary>
/// In the classroom a girl stands by the board, where a sheet is pinned. 86245 is printed on the paper, a gap after it,
/// and a loose card of 379654 lies beyond the gap; on the board's ledge under them lie the four signs of sums. Each
/// sign tried in the gap shows in chalk what it would make, and the product is the biggest of those. But the card
/// itself pushed up into the gap joins the two into 86245379654, which beats them all. The girl weighs up every sign
/// tried, and jumps for joy at the joined number.
/// </summary>
sealed class Level556Scene : LevelScene
{
    const float RowY = 290, SignY = -75, MakesY = 85, FontSize = 104, GirlX = 330;
    static readonly Color Chalk = Color.Hex(0xF4F1E4);
    static readonly Person Pupil = Cast.Girl with { Top = Palette.Coral };
    const float LeftX = -270, GapX = -45, CardX = 225;

    /// <summary>Each sign, what 86245 and 379654 make with it, and how the girl takes it.</summary>
    static readonly (string Sign, string Name, string Makes, Mood Mood, Pose Pose)[] Signs =
    [
        ("+", "plus", "= 465899", Mood.Thinking, Pose.Think), ("−", "minus", "= −293409", Mood.Sad, Pose.Shrug),
        ("×", "times", "= 32743259230", Mood.Surprised, Pose.Point), ("÷", "divided", "< 1", Mood.Dizzy, Pose.Shrug),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);

        // A board as wide as the room, its ledge under the sign cards.
        var board = stage.Box(Color.Hex(0xDDB27F), (0, 135), (990, 610), 30).Named("board");
        board.TakesPresses = false;
        board.Box(Color.Hex(0x62A08B), Vec.Zero, (950, 570), 16).TakesPresses = false;
        board.Box(Color.Hex(0xC99B66), (0, -300), (1000, 28), 14).Named("ledge").TakesPresses = false;
        board.Box(Color.White, (-380, -278), (70, 16), 8).Named("chalk").TakesPresses = false;

        // The desk on the left, with the teacher's apple and a stack of books.
        const float DeskTop = Stage.Ground + 180;
        stage.Stand(Drawn.Prop.Table, -250, height: 200).Named("desk").TakesPresses = false;
        stage.Box(Palette.Sky, (-320, DeskTop + 18), (170, 36), 10).Named("books").TakesPresses = false;
        stage.Box(Palette.Grape, (-310, DeskTop + 52), (150, 32), 10).Named("books").TakesPresses = false;
        stage.Stand(Stock.RedApple, -150, DeskTop, height: 110).Named("apple").Decoy(Sounds.Munch);

        // The girl by the board, weighing up each sum.
        var girl = stage.Stand(Pupil.Look(Mood.Thinking, Pose.Think), GirlX, height: 410).Named("girl");
        var moods = 0;
        void Face(Mood mood, Pose pose, float seconds = 2.2f)
        {
            girl.Sprite = Pupil.Look(mood, pose);
            var mine = ++moods;
            girl.After(seconds, () =>
            {
                if (mine == moods && !LevelOutcome.Current.IsWon) girl.Sprite = Pupil.Look(Mood.Thinking, Pose.Think);
            });
        }
        girl.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            Sounds.Giggle.Play();
            Face(Mood.Happy, Pose.Wave, 1.2f);
        });

        var sheet = stage.Box(Color.White, (0, RowY), (930, 280), 44).Named("sheet");
        sheet.Box(Palette.Line, (0, -146), (930, 12), 6).Named("sheet edge").TakesPresses = false;
        foreach (var x in new[] { -420f, 420f }) sheet.Oval(Palette.Coral, (x, 118), (30, 30)).Named("pin").TakesPresses = false;
        var printed = stage.Label("86245", (LeftX, RowY), size: FontSize, box: (360, 170)).Named("equation");
        // The printed number stays put: pressed, it only shivers.
        sheet.WhenPressed(() => printed.Wiggle(Sounds.Nope));

        // The gap, which only the loose number can fill.
        var gap = stage.Picture(Drawn.Level556.Blank, (GapX, RowY), height: 170).Named("gap");
        var blank = stage.Group("blank", (GapX, RowY), (150, 200)).Trigger(1);
        var shown = gap.Label("", size: FontSize, box: (110, 160), color: Palette.Grape).Named("sign in gap");

        var range = stage.Group("drag range", (0, -100), (940, 1100));
        var card = Tile(stage, "number card", (CardX, RowY), (410, 190), "379654", Palette.Ink);
        blank.MeetsOnly(card.Trigger(0.85f));

        // What a sign in the gap would make, chalked on the board under the sheet.
        var makes = stage.Label("", (0, MakesY), size: 80, box: (900, 110), color: Chalk).Named("makes");
        var tries = 0;
        var tiles = new List<IHasNode>();
        for (var i = 0; i < Signs.Length; i++)
        {
            var (sign, name, result, mood, pose) = Signs[i];
            var tile = Tile(stage, name, ((i - 1.5f) * 230, SignY), (190, 190), sign, Palette.Grape).Trigger(0.7f);
            tiles.Add(tile);
            tile.WhenTouched(_ =>
            {
                shown.Text = sign;
                makes.Text = result;
                makes.Node.Scale = Vec.One;
                makes.PunchScale(0.12f, 0.4f, swings: 1);
                Sounds.Pop.Play();
                Face(mood, pose);
                var mine = ++tries;
                makes.After(2.2f, () =>
                {
                    if (mine != tries || LevelOutcome.Current.IsWon) return;
                    shown.Text = makes.Text = "";
                });
            });
        }
        gap.Trigger(1.2f).MeetsOnly([.. tiles]);

        // Joined, the number spreads over the sheet and rings, and the girl jumps for joy.
        stage.WhenWon(() =>
        {
            shown.Text = makes.Text = "";
            gap.Hide();
            printed.Node.X = 0;
            printed.Node.Width = 900;
            girl.Sprite = Pupil.Look(Mood.Laughing, Pose.Cheer);
            girl.After(0.4f, () =>
            {
                Sounds.Cheer.Play();
                girl.Node.JumpTo(girl.Node.Position, 60, 0.5f);
            });
            printed.PunchScale(0.1f, 0.6f, swings: 2);
            Sounds.Snap.Play();
            printed.After(0.4f, () => Sounds.Sparkle.Play());
        });

        stage.Group("rules", (0, -575)).Add(new Level556 { blank = blank.Relay(), equation = printed });

        Image Tile(Stage on, string name, Vec at, Vec size, string text, Color ink)
        {
            var tile = on.Card(at, size).Named(name);
            tile.Label(text, size: FontSize, box: size - (30, 20), color: ink);
            tile.Draggable(within: range).Homing(0.35f);
            tile.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return tile;
        }
    }
}
