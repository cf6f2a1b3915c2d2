/*
 * Builds the forest and hands the frog, the hidden prince and the frog's hold button to Level91,
 * which times the press. The listeners here only show its progress: a kiss mark and a growing
 * heart on press, both fading on release. The prince's arrival hangs on his being shown, so it
 * follows the swap without a signal.
 */
namespace Zorvik.Levels;

/// <summary>A press on the frog is a kiss, and a peck is too short for the spell.</summary>
sealed class Level91Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Forest);
        var princess = stage.Stand(Cast.Princess.Look(Mood.Thinking, Pose.Think), -230).Decoy(Sounds.Giggle);
        stage.Stand(Drawn.Level91.Stump, 200);
        var frog = stage.Stand(Drawn.Level91.Frog, 200, -445).Trigger();
        var kiss = frog.Picture(Stock.KissMark, (-80, 150), height: 90).Hidden();
        var heart = frog.Stand(Stock.RedHeart, 0, 280, height: 300).Scaled(0);
        var heir = Cast.King with { Whiskers = Whiskers.None, Clothes = Clothes.Uniform, Top = Palette.Leaf };
        var prince = stage.Stand(heir.Look(Mood.InLove, Pose.Wave), 200, -445).Hidden();
        prince.WhenShown(() =>
        {
            prince.PopIn(0.5f);
            Sounds.Magic.Play();
            princess.Sprite = Cast.Princess.Look(Mood.InLove, Pose.Cheer);
        });
        stage.Stand(Stock.MagicWand, -10, -680, height: 150).Draggable().Homing().Rebuffed(frog, Sounds.Croak);
        stage.Stand(Stock.Crown, 400, -680, height: 130).Draggable().Homing().Rebuffed(frog, Sounds.Croak);

        var level = stage.Group("spell", (-80, 200))
            .Add(new Level91 { frog1 = frog, frog2 = prince, btn = frog.Holdable() });
        level.btn.onPress.AddListener(() =>
        {
            Sounds.Kiss.Play();
            // Stops the fade a short press may have left running, which would otherwise pull the
            // mark's opacity back to 0.
            Tweens.Kill(kiss.Node);
            kiss.Node.Opacity = 1;
            kiss.Show();
            Tweens.Kill(heart.Node);
            heart.Node.Scale = Vec.One * 0.35f;
            // Linear over maxTime, so the size tells how much of the hold is done: after one
            // second of two it is about 0.68.
            heart.ScaleTo(1, level.maxTime).Ease(Ease.Linear);
        });
        level.btn.onRelease.AddListener(() =>
        {
            // A peck leaves its mark for a moment, and the little heart it grew sinks slowly enough to be seen.
            Sounds.Croak.Play();
            kiss.FadeTo(0, 0.8f);
            Tweens.Kill(heart.Node);
            heart.ScaleTo(0, 1.2f).Ease(Ease.Linear);
        });
    }
}
