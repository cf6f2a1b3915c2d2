/*
 * Puts an unfinished sum on the board, three draggable cards that it rebuffs, and the title
 * number, whose contact with it lets Level49_50 fill the gap and win.
 */
namespace Zorvik.Levels;

/// <summary>None of the cards mends the sum. The number that does is in the title.</summary>
sealed class Level49Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);
        var sum = stage.Label("", (0, 135), 68, (660, 130), Color.White).Named("sum").With(new Level49_Equation());
        sum.Wraps = false;
        sum.Trigger(1);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -310, -620, height: 500).Decoy(Sounds.Groan);
        stage.Stand(Drawn.Prop.Table, 170, -620, height: 260);
        // At level 49 the cards read 48, 59 and 50, while the sum needs 49: 1000 + 4950 = 5950.
        foreach (var (off, x) in new[] { (-1, -10), (10, 170), (1, 350) })
        {
            stage.Card((x, -298), (165, 130)).Draggable().Homing().Rebuffed(sum, Sounds.Nope)
                .Label($"{GameManager.instance.currentLevel + off}", size: 68, box: (150, 120));
        }

        var number = stage.TitleNumber();
        number.Node.MoveUnder(stage.Group("under the sum", (100, -130)));
        // Meeting only the sum keeps the cards from using up the first contact.
        number.Draggable().Homing().Trigger(0.6f).MeetsOnly(sum).With(new Level49_50 { sound = Sounds.Snap, q = sum })
            .WhenTouched(_ =>
            {
                sum.PunchScale(0.1f, 0.5f);
                boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            });
    }
}
