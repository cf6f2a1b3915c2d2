/*
 * Shows a robot whose display reads 10, a gap and a percent sign, with four things on a shelf
 * above. Level17_100 in the gap hides the flat robot and wins, while the handler here seats the
 * doughnut and shows the charged robot.
 */
namespace Zorvik.Levels;

/// <summary>Nothing electric helps. The doughnut is the zero that 10 % lacks.</summary>
sealed class Level17Scene : LevelScene
{
    const float Shelf = 270, Display = -265;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Shelf, (0, Shelf)).Pivoted((0.5f, 1)).Sized((860, 90));
        var robot = stage.Group("robot", (0, -210), (500, 840)).Trigger();
        var charged = robot.Picture(Drawn.Level17.ChargedRobot).Hidden();
        var flat = robot.Picture(Drawn.Level17.FlatRobot).Decoy(Sounds.Yawn);
        robot.Label("10", (-130, -65), 140, (190, 200));
        robot.Label("%", (160, -65), 100, (120, 200));

        // The robot itself rebuffs these three, wherever on it they are dropped.
        foreach (var (sprite, x) in new[] { (Stock.Battery, -320), (Stock.ElectricPlug, -110), (Stock.Wrench, 320) })
            stage.Stand(sprite, x, Shelf - 8, height: 160).Draggable().Homing().Rebuffed(robot, Sounds.Nope);

        var doughnut = stage.Picture(Stock.Doughnut, (110, Shelf + 66), height: 150).Draggable().Homing().Trigger();
        // The labels sit at -65 inside a robot at -210, so at -275 on the stage, which is Display
        // - 10. Level17_100 takes any contact as the right one, so MeetsOnly is what keeps the
        // battery from winning.
        var gap = stage.Group("gap", (28, Display - 10), (160, 160)).Trigger(1).MeetsOnly(doughnut);
        gap.Add(new Level17_100 { ses = Sounds.Magic, stuff = flat, parent = stage.Group("corner", (340, 170)) });
        gap.WhenTouched(_ =>
        {
            // Dragging ends first, so that the finger can't pull against the move into the gap.
            doughnut.Get<DraggableItem>().Enabled = false;
            doughnut.MoveTo(gap.Position, 0.4f);
            doughnut.ScaleTo(0.85f, 0.4f);
            charged.Show();
        });
    }
}
