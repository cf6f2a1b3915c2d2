namespace Zorvik.Levels;

/// <summary>
/// The cold is a germ hugging the boy with six arms. Pulled as a whole it won't let go; each arm must be swiped off
/// outwards, the way it reaches, and with its last arm gone the germ has nothing to hold on by.
/// </summary>
sealed class Level339Scene : LevelScene
{
    static readonly Vec Middle = (0, -60);
    static readonly float[] Reaches = [20, 75, 150, 200, 255, 320];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var boy = Cast.Boy with { Top = Palette.Leaf };
        var patient = stage.Stand(boy.Look(Mood.Sick), 0, Stage.Ground, height: 720).Named("boy");
        patient.WhenPressed(() => patient.Wiggle(Sounds.Groan));

        var germ = stage.Group("germ", Middle);
        var arms = new List<SwipeableItemV2>();
        foreach (var (i, angle) in Reaches.Index())
        {
            var arm = germ.Group($"arm {i + 1}", Vec.Right.Rotate(angle) * 110, (300, 100)).Rotated(angle);
            arm.Picture(Drawn.Level339.Arm, (70, 0), width: 200).Named("reach");
            arm.Holdable().onPress.AddListener(() => arm.PunchScale(0.08f, 0.3f));
            arms.Add(arm.Add(new SwipeableItemV2
            {
                swipeOptions = [new() { angleMin = angle - 50, angleMax = angle + 50, dragSize = 70 }],
            }));
        }
        var body = germ.Picture(Drawn.Level339.Germ, Vec.Zero, height: 260).Named("germ body");
        body.WhenPressed(() => body.Wiggle(Sounds.Giggle));

        stage.Group("rules", (-290, 300)).Add(new Level334_OLd
        {
            armRipOffAudio = Sounds.Pop, dieAudio = Sounds.Fizz, body = body, scaredSprite = Drawn.Level339.GermScared,
            arms = [.. arms],
        });
        stage.WhenWon(() =>
        {
            patient.Sprite = boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(1);
        });
    }
}
