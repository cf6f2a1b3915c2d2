namespace Zorvik.Levels;

/// <summary>
/// The magician drops every ball through his table. Kept waiting, he nods off, and then all his cups can be lifted.
/// </summary>
sealed class Level308Scene : LevelScene
{
    const float Down = -130, Up = Level308.LiftedY, Gap = 280, SecondsAwake = 25;

    static readonly Person Magician = Cast.Man with
    {
        Clothes = Clothes.Suit, Top = Palette.Sun, Hat = Hat.TopHat, Whiskers = Whiskers.Moustache,
    };

    protected override void Build(Stage stage)
    {
        var theatre = stage.Backdrop(Drawn.Backdrop.Stage);
        var magician = theatre.Stand(Magician.Look(), 0, -520, height: 860).Named("magician").Decoy(Sounds.Giggle);
        foreach (var spot in new Vec[] { (-135, -565), (-20, -572), (110, -560), (-80, -598), (50, -598) })
            theatre.Picture(Drawn.Level308.Ball, spot, height: 68);
        // One has rolled to the edge of the cloth, for those who wonder what the table hides.
        theatre.Picture(Drawn.Level308.Ball, (318, -612), height: 68);

        // At this scale the table's whole journey fits on the screen. It stands on castors, for those who wonder
        // whether it could be moved; and it shudders when the ball drops through it.
        var boards = theatre.Group("boards", (0, -490)).Scaled(0.7f);
        var table = boards.Picture(Drawn.Level308.Table)
            .Draggable(DraggableItem.DragType.Horizontal, within: boards.Group("travel", size: (1300, 10)));
        var top = table.Group("top", (0, 310));
        var ball = top.Stand(Drawn.Level308.Ball, 0, Down);
        Image[] cups = [.. new[] { -Gap, 0, Gap }.Select(x => top.Stand(Drawn.Level308.Cup, x, Down))];

        // The tick comes up under the curtain, clear of the magician's face and of the balls.
        var rules = stage.Group("rules", (-340, 230));
        var level = rules.Add(new Level308
        {
            masa = table, bardaks = [.. cups.Select(cup => cup.Holdable())], bardakSound = Sounds.Swish,
        });
        var animator = rules.Add(new Animator
        {
            ["anim"] = Shuffle(table, cups, ball).Event(3.2f, level.AnimDone)
                .Look(magician, (0, Magician.Look(Mood.Happy, Pose.Cheer)), (3.2f, Magician.Look(Mood.Sly, Pose.Shrug)),
                    (SecondsAwake, Magician.Look(Mood.Asleep)))
                .Steps(asleep => level.buruned = asleep, (0, false), (SecondsAwake, true)),
        });

        // The table holds still while the cups are shuffled, and says so when it is pushed.
        table.WhenPressed(() =>
        {
            if (!table.Get<DraggableItem>().Enabled) table.Wiggle(Sounds.Knock);
        });

        // Once the balls are in plain sight, the table rolls the rest of the way.
        table.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (MathF.Abs(table.Node.X) < 400 || Tweens.IsTweening(table.Node)) return;
            Sounds.Slide.Play();
            table.MoveX(MathF.CopySign(650, table.Node.X), 0.3f);
        });
        stage.WhenWon(() =>
        {
            animator.Enabled = false;
            magician.Sprite = Magician.Look(Mood.Sweating, Pose.Shrug);
        });
    }

    static Timeline Shuffle(Image table, Image[] cups, Node ball) => new Timeline()
        .Active(ball, (0, true), (1.2f, false))
        .Move(cups[0], (1.3f, (-Gap, Down)), (1.7f, (0, Down)), (1.8f, (0, Down)), (2.2f, (Gap, Down)),
            (2.7f, (Gap, Down)), (3.1f, (0, Down)))
        .Move(cups[1], (0.8f, (0, Up)), (1.1f, (0, Down)), (1.3f, (0, Down)), (1.7f, (-Gap, Down)),
            (2.25f, (-Gap, Down)), (2.65f, (0, Down)), (2.7f, (0, Down)), (3.1f, (Gap, Down)))
        .Move(cups[2], (1.8f, (Gap, Down)), (2.2f, (0, Down)), (2.25f, (0, Down)), (2.65f, (-Gap, Down)))
        .Event(1.1f, Sounds.Knock.Play).Event(1.2f, () => Drop(table)).Event(1.3f, Sounds.Swish.Play)
        .Event(2.25f, Sounds.Swish.Play);

    static void Drop(Image table)
    {
        Sounds.Thud.Play(0.1f);
        table.PunchPosition((0, -8), 0.35f);
    }
}
