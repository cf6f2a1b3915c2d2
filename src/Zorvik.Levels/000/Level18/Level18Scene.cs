/*
 * Builds a boat with five clickable monkeys and passes them to Level18, together with a sick
 * monkey hidden on the spot of the last crew member, x 115. Everything on the boat is a child of
 * its group, so one punch tilts hull, rig and monkeys together. Shaking rocks boat and water but
 * reports nothing to Level18.
 */
namespace Zorvik.Levels;

/// <summary>Nobody gets seasick on a flat sea.</summary>
sealed class Level18Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        sky.Picture(Stock.Sun, (-340, 330), height: 200);
        sky.Picture(Stock.Cloud, (330, 300), height: 220);
        var boat = sky.Group("boat", (0, -370));
        var lookout = Monkey(Drawn.Level18.Monkey, (0, 700));
        boat.Stand(Drawn.Level18.Rig, 0, 0);
        var crew = new[] { -330, -115, 330, 115 }.Select(x => Monkey(Drawn.Level18.Monkey, (x, 105))).ToArray();
        var sick = Monkey(Drawn.Level18.SickMonkey, crew[^1].Node.Position).Hidden();
        boat.Picture(Drawn.Level18.Hull, (0, -100)).WhenPressed(Sounds.Knock.Play);
        var water = sky.Stand(Drawn.Level18.Water, 0, -780);

        stage.Add(new ShakeDetector()).onShake.AddListener(() =>
        {
            // Shakes that come while the boat still rocks are dropped, so splashes and punches
            // don't pile up.
            if (Tweens.IsTweening(boat)) return;
            Sounds.Splash.Play();
            boat.PunchRotation(10, 2.5f);
            water.PunchPosition((70, 30), 2.5f);
        });
        sick.WhenShown(() => Sounds.Groan.Play(0.5f));
        stage.Add(new Level18 { monkeys = [lookout, .. crew], monkeySick = sick });

        Button Monkey(Sprite look, Vec at) => boat.Picture(look, at).Clickable();
    }
}
