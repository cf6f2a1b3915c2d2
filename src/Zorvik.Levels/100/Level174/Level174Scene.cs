namespace Zorvik.Levels;

/// <summary>
/// It rains paint. The yellow drop and the blue one fall in the same line at the same speed, so they never meet by
/// themselves; hold the blue one still and the yellow catches it up, and yellow and blue make the green that the
/// girl's tree is waiting for. The red and the lone blue drop fall in lines of their own.
/// </summary>
sealed class Level174Scene : LevelScene
{
    const float DropHeight = 150;

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Meadow);
        var canvas = sky.Group("rain", Stage.Area.Centre, Stage.Area.Size);
        var offset = Stage.Area.Centre;

        // Index 0 is the yellow drop and 1 the blue one below it: the same line and the same speed.
        (Sprite Look, string Name, Vec At, float Speed)[] drops =
        [
            (Drawn.Level174.DropYellow, "yellow drop", (0, 330), 190),
            (Drawn.Level174.DropBlue, "blue drop", (0, -120), 190),
            (Drawn.Level174.DropRed, "red drop", (-290, 120), 280),
            (Drawn.Level174.DropBlue, "other blue drop", (290, 420), 130),
        ];
        var btns = drops.Select(drop => canvas.Picture(drop.Look, drop.At - offset, height: DropHeight).Named(drop.Name))
            .ToArray();
        foreach (var btn in btns)
        {
            var button = btn.Holdable();
            button.onPress.AddListener(() =>
            {
                Sounds.Drip.Play();
                btn.Node.PunchScale(0.12f, 0.3f);
            });
        }
        btns[0].Trigger(0.6f, round: true).MeetsOnly(btns[1].Trigger(0.6f, round: true)).Relay();
        btns[1].MeetsOnly(btns[0]);
        var green = canvas.Picture(Drawn.Level174.DropGreen, Vec.Zero, height: DropHeight * 1.2f).Named("green drop").Hidden();

        // The clouds the paint falls from, drawn over the drops as they come in.
        foreach (var x in new float[] { -300, 0, 300 })
            stage.Picture(Stock.Cloud, (x, 440), height: 200).Decoy(Sounds.Thunder);

        var easel = stage.Stand(Drawn.Level174.Easel, -150, Stage.Ground - 40, height: 420).Named("easel");
        var crownAt = (-150f, Stage.Ground - 40 + 420 * (1 - 110 / 480f));
        var bare = stage.Picture(Drawn.Level174.CrownBare, crownAt, height: 120).Named("bare tree");
        var painted = stage.Picture(Drawn.Level174.CrownGreen, crownAt, height: 120).Hidden();
        easel.WhenPressed(() => easel.Wiggle(Sounds.Creak));
        bare.WhenPressed(() => bare.Wiggle(Sounds.Nope));
        var girl = stage.Stand(Cast.Girl.Look(Mood.Sad, Pose.Hold), 200, Stage.Ground - 60, height: 400).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Groan));
        var palette = stage.Picture(Stock.ArtistPalette, (330, -470), height: 130).Named("palette").Decoy(Sounds.Pop);
        // What she lacks: her palette has every colour but green, and she thinks of a green drop.
        stage.Picture(Drawn.Prop.ThoughtBubble, (330, -130), height: 200);
        stage.Picture(Drawn.Level174.DropGreen, (335, -110), height: 90).Named("wish");

        // The two drops splash together, and the green falls onto the tree on the easel.
        green.WhenShown(() =>
        {
            Sounds.Splash.Play();
            green.PopIn(0.3f);
            green.Node.MoveToWorld(painted.Node.WorldPosition, 0.7f).Delay(0.3f).Ease(Ease.InQuad).OnComplete(() =>
            {
                green.Hide();
                painted.PopIn(0.3f);
                bare.Hide();
                Sounds.Sparkle.Play();
                girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            });
        });

        // The tick comes in the sky on the left, away from the easel and the falling drops.
        stage.Group("paint rain", (-150, 150)).Add(new Level174
        {
            green = green, canvas = canvas, speeds = [.. drops.Select(drop => drop.Speed)], btns = [.. btns.Select(btn => btn.Node)],
        });
    }
}
