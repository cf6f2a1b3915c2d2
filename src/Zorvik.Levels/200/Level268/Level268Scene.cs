namespace Zorvik.Levels;

/// <summary>
/// A chalk lesson: the teacher wants a triangle, and the board has three dots for it, all in one straight row. Lines
/// of chalk join them, but three lines along one row make no triangle. The middle dot is not chalk but a red magnet,
/// and a magnet slides: pulled up or down, it takes its lines with it and the triangle opens.
/// </summary>
sealed class Level268Scene : LevelScene
{
    /// <summary>The row of dots, across the middle of the board.</summary>
    static readonly Vec Row = (0, 135);

    const float EndX = 230, DotSize = 120, Chalk = 16, Reach = 190;
    static readonly Person Teacher = Cast.Woman with { Top = Palette.Sky, Clothes = Clothes.Dress };
    static readonly Person Pupil = Cast.Boy with { Top = Palette.Coral };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);
        var duster = stage.Picture(Drawn.Level268.Duster, (-200, -75), width: 150).Named("duster");
        duster.WhenPressed(() => duster.Wiggle(Sounds.Rub));

        var teacher = stage.Stand(Teacher.Look(Mood.Happy, Pose.Point), 340, height: 560).Named("teacher").Mirrored();
        teacher.WhenPressed(() => teacher.Wiggle(Sounds.Giggle));
        var pupil = stage.Stand(Pupil.Look(Mood.Thinking, Pose.Think), -330, height: 400).Named("pupil");
        pupil.WhenPressed(() => pupil.Wiggle(Sounds.Groan));

        // Chalk lines go under the dots, so the level's node comes first.
        var board = stage.Group("board", Row);
        var chalk = board.Group("chalk");
        var left = board.Picture(Drawn.Level268.ChalkDot, (-EndX, 0), height: DotSize).Named("left dot").Holdable();
        var right = board.Picture(Drawn.Level268.ChalkDot, (EndX, 0), height: DotSize).Named("right dot").Holdable();
        var magnet = board.Picture(Drawn.Level268.Magnet, Vec.Zero, height: DotSize).Named("magnet")
            .DraggableBetween((0, -Reach), (0, Reach));
        var level = chalk.Add(new Level265_2
        {
            midDot = magnet.Node, dots = [left, magnet.Holdable(), right], linePrefab = Line,
            tickAt = stage.Group("tick spot", (0, -270)),
        });
        var sticker = stage.Picture(Drawn.Level268.Sticker, (270, 290), height: 120).Named("sticker").Hidden();

        // Three lines in a row: the teacher is not convinced, and the magnet stirs.
        var wasFlat = false;
        board.EachFrame(() =>
        {
            var isFlat = !level.over && level.dotConnections.Count == 3 && level.dotConnections.Values.All(count => count == 2);
            if (isFlat && !wasFlat)
            {
                Sounds.Nope.Play();
                teacher.Sprite = Teacher.Look(Mood.Thinking, Pose.Shrug);
                teacher.After(1.5f, () => teacher.Sprite = level.over ? teacher.Sprite : Teacher.Look(Mood.Happy, Pose.Point));
                magnet.PunchPosition((0, 24), 0.8f, 4);
            }
            wasFlat = isFlat;
        });

        // With no way left to finish, the duster wipes the board clean.
        level.Cleared.AddListener(() =>
        {
            Sounds.Rub.Play();
            teacher.Sprite = Teacher.Look(Mood.Surprised, Pose.Point);
            teacher.After(1.2f, () => teacher.Sprite = level.over ? teacher.Sprite : Teacher.Look(Mood.Happy, Pose.Point));
            duster.Node.Position = (-300, Row.Y);
            duster.MoveX(300, 0.5f).Ease(Ease.InOutSine).OnComplete(() => duster.MoveTo((-200, -75), 0.4f));
        });

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            teacher.Sprite = Teacher.Look(Mood.Laughing, Pose.Cheer);
            pupil.Sprite = Pupil.Look(Mood.Happy, Pose.Cheer);
            sticker.PopIn(0.4f);
        });
    }

    /// <summary>A stroke of chalk, which the level stretches between dots.</summary>
    static Line Line(Node parent) =>
        parent.Box(Color.White.WithAlpha(0.9f), Vec.Zero, (0, Chalk), Chalk / 2).Named("chalk line").Node.Add(new Line());
}
