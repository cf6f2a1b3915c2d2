namespace Zorvik.Levels;

/// <summary>
/// Noughts and crosses on a sheet of paper, against a sly girl with a plate of doughnuts. The O has two rows that
/// each lack one cell, and both run through the corner, where her O is not drawn at all: it is one of her doughnuts.
/// Lifted off the board, it leaves the corner free, and an X there finishes the player's diagonal.
/// </summary>
sealed class Level287Scene : LevelScene
{
    const float Step = 145, Mark = 112;
    static readonly Vec Board = (-130, -450), Slate = (-240, 250);
    static readonly Person Girl = Cast.Girl with { Hair = Hair.Ponytail, HairColor = HairColors.Brown, Top = Palette.Grape };

    /// <summary>The middle of a cell, its row counted from the top.</summary>
    static Vec Cell(int row, int column) => Board + ((column - 1) * Step, (1 - row) * Step);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var sly = Girl.Look(Mood.Sly, Pose.HandsOnHips);
        var girl = stage.BehindTable(sly, 280).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        void Looks(Sprite look, float seconds) 
        {
            girl.Sprite = look;
            girl.After(seconds, () => girl.Sprite = LevelOutcome.Current.IsWon ? girl.Sprite : sly);
        }

        var plate = stage.Picture(Drawn.Prop.Plate, (320, -560), width: 320).Named("plate");
        foreach (var (spot, turn) in new[] { ((270f, -530f), -10f), ((375f, -525f), 14f) })
            stage.Picture(Stock.Doughnut, spot, height: 120).Named("doughnut on the plate").Rotated(turn)
                .WhenPressed(() =>
                {
                    girl.Wiggle(Sounds.Nope);
                    Looks(Girl.Look(Mood.Angry, Pose.HandsOnHips), 1);
                });

        // Her score and the player's, in chalk on the wall: she has always won.
        stage.Box(Palette.Wood, Slate, (440, 290), 26).Named("score board");
        stage.Box(Color.Hex(0x3C5A4C), Slate, (400, 250), 16).Named("slate").Decoy(Sounds.Knock);
        stage.Stroke(Color.White.WithAlpha(0.8f), Slate + (0, 100), Slate + (0, -100), 8);
        stage.Picture(Drawn.Level287.OMark, Slate + (-100, 70), height: 70).Named("her mark").Tinted(Color.White);
        stage.Picture(Drawn.Level287.XMark, Slate + (100, 70), height: 70).Named("your mark").Tinted(Color.White);
        var chalk = Color.White.WithAlpha(0.9f);
        foreach (var i in Enumerable.Range(0, 4)) stage.Stroke(chalk, Slate + (-160 + 22 * i, 0), Slate + (-160 + 22 * i, -70), 8);
        stage.Stroke(chalk, Slate + (-172, -50), Slate + (-84, -16), 8);
        foreach (var i in Enumerable.Range(0, 2)) stage.Stroke(chalk, Slate + (-60 + 22 * i, 0), Slate + (-60 + 22 * i, -70), 8);
        var herTally = Enumerable.Range(0, 3)
            .Select(i => stage.Stroke(chalk, Slate + (-16 + 22 * i, 0), Slate + (-16 + 22 * i, -70), 8).Named("tally").Hidden())
            .ToList();
        var yourTally = stage.Stroke(chalk, Slate + (100, 0), Slate + (100, -70), 8).Named("tally").Hidden();

        stage.Box(Palette.Line, Board + (6, -8), Vec.One * (3 * Step + 40), 18).Named("shadow");
        stage.Box(Color.White, Board, Vec.One * (3 * Step + 40), 18).Named("paper");
        var grid = Palette.Ink.WithAlpha(0.55f);
        foreach (var k in new[] { -0.5f, 0.5f })
        {
            stage.Stroke(grid, Board + (k * Step, 1.4f * Step), Board + (k * Step, -1.4f * Step), 10);
            stage.Stroke(grid, Board + (1.4f * Step, k * Step), Board + (-1.4f * Step, k * Step), 10);
        }

        // Her two Os and the player's two Xs, drawn in pen; pressed, they only shudder.
        foreach (var (row, column) in new[] { (0, 1), (1, 0) })
            stage.Picture(Drawn.Level287.OMark, Cell(row, column), height: Mark).Named("o").Decoy(Sounds.Nope);
        foreach (var (row, column) in new[] { (1, 1), (2, 2) })
            stage.Picture(Drawn.Level287.XMark, Cell(row, column), height: Mark).Named("x").Decoy(Sounds.Pop);

        ButtonExtended Empty(string name, int row, int column) =>
            stage.Group(name, Cell(row, column), Vec.One * (Step - 10)).Holdable();
        ButtonExtended[] btns = [Empty("cell 0", 0, 2), Empty("cell 1", 1, 2), Empty("cell 2", 2, 0), Empty("cell 3", 2, 1)];
        var corner = Empty("corner cell", 0, 0);
        corner.interactable = false;

        Node Line(Color colour, (int, int) from, (int, int) to)
        {
            var (a, b) = (Cell(from.Item1, from.Item2), Cell(to.Item1, to.Item2));
            var way = (b - a) / (b - a).Length * 0.45f * Step;
            return stage.Stroke(colour, a - way, b + way, 24).Named("line").Hidden();
        }
        var lineColour = Palette.Coral.Shade(0.2f);
        Node[] lines = [Line(lineColour, (0, 0), (0, 2)), Line(lineColour, (0, 0), (2, 0)), Line(Palette.Sky.Shade(0.25f), (0, 0), (2, 2))];

        var hiddenX = stage.Picture(Drawn.Level287.XMark, Vec.Zero, height: Mark).Named("new x").Hidden();
        var hiddenO = stage.Picture(Drawn.Level287.OMark, Vec.Zero, height: Mark).Named("new o").Hidden();
        hiddenX.WhenShown(() => hiddenX.PopIn(0.25f));
        hiddenO.WhenShown(() =>
        {
            hiddenO.PopIn(0.3f).Delay(0.35f).OnStart(Sounds.Pop.Play);
            Sounds.Giggle.Play(0.5f);
            Looks(Girl.Look(Mood.Laughing, Pose.Cheer), 2.2f);
            if (herTally is [var next, ..])
            {
                herTally.Remove(next);
                girl.After(1.2f, () => next.PopIn(0.3f));
            }
        });
        foreach (var line in lines) line.WhenShown(() => line.ScaleX(0, 0.3f).From().Delay(0.5f));

        // The doughnut that she passes off as her O.
        var doughnut = stage.Picture(Stock.Doughnut, Cell(0, 0), height: 124).Named("doughnut").Rotated(-8).Draggable();
        var drag = doughnut.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Swish.Play);
        var oTrig = stage.Group("corner", Cell(0, 0), Vec.One * Step * 0.7f).Trigger(1).MeetsOnly(doughnut);
        doughnut.Trigger(0.6f).MeetsOnly(oTrig);
        // While her row is drawn she keeps the doughnut where it is, and she puts it back with a bounce.
        doughnut.EachFrame(() => drag.Enabled = !hiddenO.Node.Active && !LevelOutcome.Current.IsWon);
        hiddenO.WhenShown(() => doughnut.PunchScale(0.25f, 0.4f));

        stage.WhenWon(() =>
        {
            girl.Sprite = Girl.Look(Mood.Surprised, Pose.Shrug);
            Sounds.Cheer.Play(0.3f);
            girl.After(0.5f, () => yourTally.PopIn(0.3f));
        });

        // The tick and the cross come on the wall, under the score.
        stage.Group("rules", (-290, -60)).Add(new Level287
        {
            lines = lines, oCorner = doughnut.Node, oTrig = oTrig.Relay(), btns = btns, hiddenO = hiddenO.Node,
            hiddenX = hiddenX.Node, specialBtn = corner,
        });
    }
}
