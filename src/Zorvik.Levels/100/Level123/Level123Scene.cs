namespace Zorvik.Levels;

/// <summary>
/// A sum painted on a board at the fair, and wrong: 15 x 15 x 15 is not 45. The cannon below it can knock its signs
/// about, and a cross knocked on its side stands as a plus.
/// </summary>
sealed class Level123Scene : LevelScene
{
    const string Sum = "15 x 15 x 15 = 45";
    const float FontSize = 104, BoardY = 230;
    static readonly Vec Pivot = (-40, -420), Dud = (410, -610);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, -390, -420, height: 520).Named("tree").Decoy(Sounds.Wind);
        stage.Stand(Drawn.Prop.Fence, 330, -420, height: 150).Named("fence").Decoy(Sounds.Knock);
        var board = stage.Box(Palette.Wood, (0, BoardY), (960, 240), 36).Named("board");
        board.Box(Palette.Paper, Vec.Zero, (920, 200), 28);
        stage.Box(Palette.Wood.Shade(0.2f), (-300, BoardY - 250), (30, 270), 10).Named("post");
        stage.Box(Palette.Wood.Shade(0.2f), (300, BoardY - 250), (30, 270), 10).Named("post");
        board.Node.BringToFront();
        board.Decoy(Sounds.Knock);
        var t = board.Label(Sum, size: FontSize, box: (900, 190));
        t.Wraps = false;

        // Where the two crosses and the answer stand on the board, measured from the text itself.
        var width = Width(stage, Sum);
        float Centre(string before, string sign) => -width / 2 + Width(stage, before + sign) - Width(stage, sign) / 2;
        var aims = new Vec[] { (Centre("15 ", "x"), BoardY), (Centre("15 x 15 ", "x"), BoardY), (Centre("15 x 15 x 15 = ", "45"), BoardY) };
        var markers = aims.Select((spot, n) => stage.Picture(Drawn.Level123.Crosshair, spot, height: 170)
            .Named($"aim {n + 1}").Faded(0.8f)).ToArray();
        foreach (var marker in markers) marker.TakesPresses = false;
        markers[0].Hidden();
        markers[1].Hidden();

        var ball = stage.Oval(Palette.Ink, Pivot, (70, 70)).Named("ball").Hidden();
        ball.TakesPresses = false;
        // A ball thrown back by the answer comes to rest in the grass, and lies there to tell of the shot.
        var dud = stage.Oval(Palette.Ink, Dud, (70, 70)).Named("spent ball").Hidden();
        dud.TakesPresses = false;
        var puff = stage.Picture(Stock.Collision, aims[2], height: 170).Named("puff").Hidden();
        puff.TakesPresses = false;
        var barrel = stage.Picture(Drawn.Level123.Barrel, Pivot, height: 140).Named("barrel").Pivoted((0.2f, 0.5f));
        barrel.Node.Rotation = Angle(aims[2]);
        barrel.TakesPresses = false;
        var carriage = stage.Picture(Drawn.Level123.Carriage, Pivot + (0, -90), height: 200).Named("carriage");
        carriage.TakesPresses = false;
        var fuse = stage.Picture(Drawn.Level123.Fuse, Pivot + (-250, -60), height: 190).Named("fuse");
        fuse.WhenPressed(() => fuse.PunchScale(0.15f, 0.3f));
        // The whole cannon, carriage and barrel, takes the aiming presses in one place that stays put however it is
        // turned; the fuse beside it is left to itself.
        var cannon = stage.Group("cannon", Pivot + (20, -10), (340, 400));
        cannon.Pressable();
        var head = cannon.Holdable();
        head.onPress.AddListener(() =>
        {
            Sounds.Creak.Play();
            carriage.PunchScale(0.06f, 0.25f);
        });

        // The barrel swings round to whichever aim is shown.
        barrel.EachFrame(() =>
        {
            var aim = markers.Index().FirstOrDefault(marker => marker.Item.Node.Active).Index;
            var way = Angle(aims[aim]) - barrel.Node.Rotation;
            barrel.Node.Rotation += way * MathF.Min(1, 12 * Clock.Delta);
        });

        var rules = stage.Group("verdict", (-300, -80));
        var level = rules.Add(new Level123
        {
            t = t, fitilBtn = fuse.Holdable(), kafaBtn = head,
            top1 = markers[0].Node, top2 = markers[1].Node, top3 = markers[2].Node, topSound = Sounds.Boom,
        });
        var animator = rules.Add(new Animator());
        animator["idle"] = new Timeline().Active(ball, (0, false)).Active(puff, (0, false)).Move(ball, (0, Pivot));
        Action[] hits = [level.Top1Hit, level.Top2Hit, level.Top3Hit];
        foreach (var (n, aim) in aims.Index())
        {
            const float Flight = 0.45f;
            var shot = new Timeline().Active(ball, (0, true)).Move(puff, (0, aim)).Active(puff, (0, false), (Flight, true), (0.85f, false))
                .Scale(puff, (Flight, 0.4f), (0.7f, 1.1f)).Event(Flight, hits[n]);
            if (n < 2)
                shot.Move(ball, (0, Pivot), (Flight, aim)).Active(ball, (Flight, false)).Event(Flight, Sounds.Thud.Play)
                    .Event(Flight, () => board.PunchScale(0.04f, 0.3f));
            else
                shot.Move(ball, (0, Pivot), (Flight, aim), (0.75f, aim + (80, 90)), (1.2f, Dud)).Active(ball, (1.2f, false))
                    .Active(dud, (0, false), (1.2f, true)).Event(1.2f, Sounds.Thud.Play)
                    .Event(Flight, Sounds.Boing.Play).Event(Flight, () => board.Wiggle());
            animator[$"top{n + 1}"] = shot;
        }
        stage.WhenWon(() =>
        {
            board.PunchScale(0.08f, 0.5f);
            Sounds.Cheer.Play();
        });
    }

    static float Angle(Vec aim) => (aim - Pivot).Angle;

    static float Width(Stage stage, string text)
    {
        var probe = stage.Label(text, size: FontSize, box: (3000, 200));
        probe.Wraps = false;
        var width = probe.TextSize.X;
        probe.Node.Destroy();
        return width;
    }
}
