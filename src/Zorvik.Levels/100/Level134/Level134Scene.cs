namespace Zorvik.Levels;

/// <summary>The target is too small for the girl's aim: the arrow clears it, until it is pinched up to twice its size.</summary>
sealed class Level134Scene : LevelScene
{
    const float TargetSize = 120, Slope = 18;
    static readonly Vec Bow = (-175, -330), TargetAt = (300, -290);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, 430, Stage.Ground + 40, height: 420).Decoy(Sounds.Wind);
        stage.Stand(Drawn.Level134.Stand, TargetAt.X, Stage.Ground, height: TargetAt.Y - Stage.Ground);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Point), -330, Stage.Ground, height: 420).Named("girl");
        stage.Picture(Drawn.Level134.Bow, Bow, height: 200).Named("bow");

        // What she wishes for: the same target, only much bigger.
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-250, 250), height: 260).Named("wish");
        var wished = stage.Picture(Drawn.Level134.Target, (-245, 270), height: 170);

        var target = stage.Picture(Drawn.Level134.Target, TargetAt, height: TargetSize).Named("target")
            .Trigger(1, round: true);
        // The arrow rests on the bow; loosed, it flies on a rising line that passes 115 over the small target's middle, clear
        // of it by the arrow's own width; the target has to grow by nearly half to be struck.
        var arrow = meadow.Picture(Drawn.Level134.Arrow, Bow, height: 44).Named("arrow").Rotated(Slope).Trigger(0.5f);
        target.MeetsOnly(arrow).Relay();
        var rise = MathF.Tan(Slope * MathF.PI / 180);
        Vec past = (700, Bow.Y + (700 - Bow.X) * rise);
        var animator = arrow.Node.Add(new Animator("Level134_ArrowIdle")
        {
            ["Level134_ArrowIdle"] = new Timeline().Move(arrow, (0, Bow)),
            ["anim"] = new Timeline { Then = "Level134_ArrowIdle" }.Move(arrow, (0, Bow), (0.9f, past))
                .Event(0.5f, () => girl.Sprite = Cast.Girl.Look(Mood.Surprised, Pose.Point))
                .Event(0.9f, () => girl.Sprite = Cast.Girl.Look(Mood.Sad, Pose.Point)),
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            target.Node.PunchScale(0.08f, 0.4f);
            wish.Hide();
            wished.Hide();
            Sounds.Cheer.Play(0.2f);
        });
        // The tick comes in the open sky between the girl and the tree.
        stage.Group("verdict", (120, 280)).Add(new Level134
        {
            girl = girl.Holdable(), btn = target.Holdable(), arrow = animator, okSal = Sounds.Whoosh, okVur = Sounds.Thud,
        });
    }
}
