/*
 * Builds the space scene and gives Level310 the beam, as a button, and the group that carries the
 * rocket. Level310 keeps the rocket moving and wins on the first press of the beam. The handler
 * for the win then colours the beam and shows the explanation.
 */
namespace Zorvik.Levels;

/// <summary>Rocket, comet and satellite are all slower than the light of the lamp.</summary>
sealed class Level310Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var space = stage.Backdrop(Drawn.Backdrop.Space);
        space.Stand(Drawn.Level310.Moon, 0, Stage.Area.Min.Y);
        var light = space.Picture(Drawn.Level310.Light, (-262, -408)).Pivoted((0, 0.5f)).Rotated(50);
        // The pivot is the middle of the beam's lamp end, so this area runs its full length and
        // reaches 110 to either side.
        light.PressArea = new((0, -110), (light.Node.Width, 220));
        space.Stand(Drawn.Level310.Lamp, -300, -600).Decoy(Sounds.Knock);
        space.Stand(Stock.RacingCar, 230, -620, height: 280).Decoy(Sounds.Engine);
        space.Picture(Stock.Satellite, (330, -190), height: 230).Decoy(Sounds.Static);
        space.Picture(Stock.Comet, (-20, 370), height: 220).Decoy(Sounds.Whoosh);
        var rocket = space.Group("flight", (-380, -130));
        rocket.Picture(Stock.Rocket, height: 240).Decoy(Sounds.Zoom);
        var speed = stage.Explanation(Stage.Text("custom1"), (0, 370));

        // The tick comes on the moon, below the beam that changed.
        stage.Group("rules", (-80, -545)).Add(new Level310
        {
            btn = light.Holdable(), rocket = rocket, rocketTargetPos = space.Group("far end", (-250, 330)),
        });
        stage.WhenWon(() =>
        {
            light.ColorTo(Palette.Sun, 0.2f);
            speed.PopIn();
        });
    }
}
