namespace Zorvik.Levels;

/// <summary>
/// A big ball and a small one lie in the garden, each in front of a hoop it should fill, with a floor pump between them.
/// Every pump adds the same to a ball, so the small one needs twice as many; one too many and both go flat.
/// </summary>
sealed class Level173Scene : LevelScene
{
    const float BallWidth = 160, Solved = 2.25f;
    static readonly Vec BigHome = (-290, Stage.Ground - 10), SmallHome = (290, Stage.Ground - 10);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Sun, (380, 380), height: 150).Decoy(Sounds.Sparkle);

        // The boy waits behind the pump, his hands on its handle; the hoops show how big the balls should be.
        var sad = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Hold), 0, Stage.Ground + 60, height: 500).Named("boy");
        sad.WhenPressed(() => sad.Wiggle(Sounds.Grumble));
        var glad = stage.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), 0, Stage.Ground + 60, height: 500).Hidden();
        glad.WhenShown(() => glad.JumpTo(glad.Node.Position, 60, 0.6f));

        var hoopSize = BallWidth * Solved / 0.9f;
        var hoops = new[] { BigHome.X, SmallHome.X }.Select(x =>
            stage.Picture(Drawn.Level173.Hoop, (x, Stage.Ground - 10 + hoopSize * 0.45f), width: hoopSize).Named("hoop").Decoy(Sounds.Boing)).ToArray();

        var pump = stage.Stand(Drawn.Level173.Pump, 0, Stage.Ground - 20, height: 300).Named("pump").Tagged("Player");
        pump.Trigger(0.7f);
        pump.WhenPressed(() => pump.Wiggle(Sounds.Whoosh));

        var big = Ball(stage, "big ball", BigHome, 1.5f);
        var small = Ball(stage, "small ball", SmallHome, 0.75f);
        big.MeetsOnly(pump);
        small.MeetsOnly(pump);
        pump.MeetsOnly(big, small);
        foreach (var ball in new[] { big, small })
            ball.WhenTouched(_ => ball.After(0, () => ball.PunchScale(0.04f, 0.25f)));

        var level = stage.Group("verdict", (0, 300)).Add(new Level173
        {
            ses = Sounds.Whoosh,
            lose = [sad.Node], win = [glad.Node],
            top1 = big.Relay(), top3 = small.Relay(),
        });

        stage.WhenWon(() =>
        {
            foreach (var hoop in hoops) hoop.PunchScale(0.05f, 0.4f);
            Sounds.Cheer.Play(0.2f);
        });
    }

    /// <summary>A ball sitting on the grass, growing upwards from where it touches it.</summary>
    static Image Ball(Stage stage, string name, Vec home, float scale) =>
        stage.Picture(Drawn.Level173.Ball, home, width: BallWidth).Pivoted((0.5f, 0)).Scaled(scale).Named(name)
            .Draggable().Trigger(0.85f, round: true);
}
