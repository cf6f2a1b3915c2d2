namespace Zorvik.Levels;

/// <summary>
/// A bored boy at the table, a bell, a spoon and a glass of water with music about it. The bell and the spoon only
/// clang; a finger that rubs round the glass makes it sing, and the singing makes him laugh.
/// </summary>
sealed class Level181Scene : LevelScene
{
    static readonly Vec GlassAt = (-150, -420);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        Sprite[] kidStages =
        [
            Cast.Boy.Look(Mood.Sad), Cast.Boy.Look(Mood.Surprised), Cast.Boy.Look(Mood.Laughing, Pose.Cheer),
        ];
        var kid = stage.BehindTable(kidStages[0], 250).Named("boy");
        kid.WhenPressed(() => Sounds.Yawn.Play());

        stage.Picture(Drawn.Prop.Shadow, GlassAt + (0, -175), width: 230);
        var glass = stage.Picture(Drawn.Level181.Glass, GlassAt, height: 360).Named("glass");
        var notes = stage.Picture(Stock.MusicalNotes, GlassAt + (120, 250), height: 120).Named("notes").Faded(0.35f);
        notes.TakesPresses = false;

        var bell = stage.Stand(Stock.Bell, -410, -640, height: 150).Named("bell");
        bell.WhenPressed(() =>
        {
            bell.Wiggle(Sounds.Ding);
            kid.Node.PunchPosition((0, 12), 0.4f);
        });
        var spoon = stage.Picture(Drawn.Level181.Spoon, (110, -560), height: 230).Named("spoon").Rotated(-60)
            .Draggable().Homing(0.5f).Rebuffed(glass, Sounds.Click);

        var level = stage.Group("verdict", (-150, 170));
        level.Voice(Sounds.Rub, loop: true);
        var script = level.Add(new Level181
        {
            laughSound = Sounds.Giggle, kid = kid, kidStages = kidStages, glass1Btn = glass.Holdable(),
        });

        // While it is rubbed the glass hums and trembles, and its music swells; let go, it falls quiet again.
        var heard = 0f;
        glass.EachFrame(() =>
        {
            var singing = script.glass1Timer > heard;
            heard = script.glass1Timer;
            glass.Node.Rotation = singing ? 1.6f * MathF.Sin((float)Clock.Time * 60) : 0;
            notes.Node.Opacity = 0.35f + 0.65f * MathF.Min(1, script.glass1Timer / script.timerMax);
            notes.Node.Scale = Vec.One * (1 + 0.3f * MathF.Min(1, script.glass1Timer / script.timerMax));
        });
        stage.WhenWon(() => Sounds.Cheer.Play(0.3f));
    }
}
