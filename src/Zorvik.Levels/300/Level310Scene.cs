/*
 * Builds the space scene, in which the lamp's beam is the button and the rocket only flies to and
 * fro. A press on the beam has two listeners. The one added here stretches the beam and shows the
 * explanation; the one that Level310 adds in Start calls the win.
 */
namespace Zorvik.Levels;

/// <summary>Rocket, comet and saucer are all slower than the light of the lamp.</summary>
sealed class Level310Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var space = stage.Backdrop(Drawn.Backdrop.Space);
        space.Stand(Drawn.Level310.Moon, 0, Stage.Area.Min.Y);
        var light = space.Picture(Drawn.Level310.Light, (-262, -408)).Pivoted((0, 0.5f)).Rotated(50);
        space.Stand(Drawn.Level310.Lamp, -300, -600).Decoy(Sounds.Knock);
        space.Stand(Stock.RacingCar, 230, -620, height: 280).Decoy(Sounds.Engine);
        space.Picture(Stock.FlyingSaucer, (340, -190), height: 230).Decoy(Sounds.Zap);
        space.Picture(Stock.Comet, (350, 350), height: 220).Decoy(Sounds.Whoosh);
        var rocket = space.Group("flight", (-370, -60));
        rocket.Picture(Stock.Rocket, height: 240).Decoy(Sounds.Zoom);
        var speed = stage.Explanation(Stage.Text("custom1"), (0, 370));

        var btn = light.Holdable();
        btn.onPress.AddListenerOnce(() =>
        {
            // The beam is pivoted at its lamp end, so it grows outwards and stays attached to the
            // lamp.
            light.ScaleX(2.2f, 0.2f);
            speed.PopIn();
        });
        stage.Add(new Level310 { btn = btn, rocket = rocket, rocketTargetPos = space.Group("far end", (-60, 340)) });
    }
}
