namespace Zorvik.Levels;

/// <summary>
/// A marble maze in a glass-fronted box: the marble lies at the bottom left, and the only way to the golden hole runs
/// along the bottom to the right and then straight up the right-hand shaft. Gravity does the rolling, so the phone is
/// laid on its right side and then stood on its head; any other turn only knocks the marble against a wall.
/// </summary>
sealed class Level208Scene : LevelScene
{
    const float BoxSize = 600, K = BoxSize / 600;

    /// <summary>A point of the maze's own drawing, from its top left, on the box.</summary>
    static Vec InBox(float x, float y) => ((x - 300) * K, (300 - y) * K + BoxSize / 2);

    static readonly Vec Start = InBox(78, 518), Corner = InBox(518, 518), Hole = InBox(515, 95);
    static readonly Vec BoxAt = (170, -380);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var thinking = Cast.Boy.Look(Mood.Thinking, Pose.Think);
        var boy = stage.BehindTable(thinking, -365).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        var box = stage.Group("maze box", BoxAt, (BoxSize, BoxSize + 60)).Pivoted((0.5f, 0));
        // The three poses: the marble at the start, at the foot of the shaft, and in the hole with the lid sprung.
        var poses = new[]
        {
            MazePose(box, "marble at the start", Start),
            MazePose(box, "marble at the shaft", Corner).Hidden(),
            MazePose(box, "marble in the hole", Hole).Hidden(),
        };

        var rollingMarble = poses[1].Part("marble");
        poses[1].WhenShown(() =>
        {
            rollingMarble.Position = Start;
            rollingMarble.MoveTo(Corner, 0.5f).Ease(Ease.InQuad);
        });
        var fallingMarble = poses[2].Part("marble");
        var lid = poses[2].Part("lid");
        var candy = poses[2].Part("candy");
        poses[2].WhenShown(() =>
        {
            fallingMarble.Position = Corner;
            fallingMarble.MoveTo(Hole, 0.45f).Ease(Ease.InQuad).OnComplete(() =>
            {
                Sounds.Ding.Play();
                // The lid springs off and the sweet drops out, down towards the player, the box being upside down.
                lid.MoveTo(lid.Position + (-40, 150), 0.4f).Ease(Ease.OutQuad);
                lid.RotateTo(40, 0.4f);
                candy.Show();
                candy.Y -= 70;
                candy.MoveTo(candy.Position + (-200, 250), 0.55f).Ease(Ease.OutBack);
                candy.RotateTo(200, 0.55f);
                Sounds.Pop.Play();
            });
        });

        // A knock on the glass only rattles the marble where it lies.
        box.WhenPressed(() =>
        {
            var marble = poses.First(pose => pose.Active).Part("marble");
            if (!Tweens.IsTweening(marble)) marble.ShakePosition(6, 0.3f, vibrato: 20);
            box.Wiggle(Sounds.Rattle);
        });

        // The tick comes on the table below the box, which is the top of the picture by then.
        var rules = stage.Group("rules", (150, -560));
        var level = rules.Add(new Level208
        {
            rotateSound = Sounds.Slide, rotateSound2 = Sounds.Whoosh, boxes = poses,
            tickAt = rules,
        });

        // A turn that leads nowhere knocks the marble against its wall, and the boy scratches his head.
        var (was, wasState) = (GameManager.orientation, 0);
        box.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was) return;
            var moved = level.state != wasState;
            (was, wasState) = (now, level.state);
            if (moved || level.state == 2 || now is DeviceOrientation.Unknown) return;
            var marble = poses.First(pose => pose.Active).Part("marble");
            if (!Tweens.IsTweening(marble)) marble.ShakePosition(8, 0.35f, vibrato: 18);
            Sounds.Rattle.Play();
        });

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }

    static Node MazePose(Node box, string name, Vec marbleAt)
    {
        var pose = box.Group(name);
        pose.Picture(Drawn.Level208.Maze, (0, BoxSize / 2), width: BoxSize).Named("maze");
        pose.Picture(Stock.Candy, InBox(400, -10), height: 150).Named("candy").Rotated(-20).Hidden();
        pose.Picture(Drawn.Level208.Lid, InBox(450, -35), width: 250 * K).Named("lid");
        pose.Picture(Drawn.Level208.Marble, marbleAt, height: 80 * K).Named("marble");
        return pose;
    }
}
