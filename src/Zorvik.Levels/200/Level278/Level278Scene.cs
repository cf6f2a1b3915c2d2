namespace Zorvik.Levels;

/// <summary>
/// A street that lies on its side: its road runs straight up the right of the picture, the houses grow out of it to
/// the left, and three cars wait nose up at a green light, as if at the foot of a wall. Nudged, a car lurches up and
/// drops back. Turned the other way, the street hangs upside down and the cars cling on; turned to the right, the road
/// is level, and off they go.
/// </summary>
sealed class Level278Scene : LevelScene
{
    const float Feet = -440, CarHeight = 150;

    protected override void Build(Stage stage)
    {
        var window = stage.Backdrop(Drawn.Backdrop.Sky);
        // Everything below is laid out as the street is seen with the phone on its right side: x along the road.
        var street = window.Group("street", (0, -100), (1180, 1000)).Rotated(90);
        street.Picture(Drawn.Level278.Street).Named("street picture");
        street.Picture(Stock.Sun, (-440, 370), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        street.Picture(Stock.Cloud, (-120, 390), height: 110).Named("cloud").Decoy(Sounds.Wind);
        street.Picture(Stock.Cloud, (300, 340), height: 90).Named("cloud").Decoy(Sounds.Wind);

        var light = street.Stand(Drawn.Level278.Light, 370, -178, height: 300).Named("traffic light");
        light.WhenPressed(() => light.Wiggle(Sounds.Ding));
        var girl = street.Stand(Cast.Girl.Look(Mood.Calm, Pose.Stand), -330, -185, height: 270).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        var road = street.Group("road");
        var cars = new (Sprite Look, string Name, float X)[]
        {
            (Drawn.Prop.CarYellow, "yellow car", 170), (Drawn.Prop.CarBlue, "blue car", -140), (Drawn.Prop.CarRed, "red car", -450),
        }.Select(car =>
        {
            var node = road.Stand(car.Look, car.X, Feet, height: CarHeight).Named(car.Name);
            // Pressed, it revs and lurches forward, which is up the wall as things lie, and drops back.
            node.WhenPressed(() =>
            {
                Sounds.Horn.Play();
                if (!Tweens.IsTweening(node.Node)) node.PunchPosition((70, 0), 0.6f, swings: 1);
            });
            return node;
        }).ToArray();

        var rules = street.Group("rules", (-150, 230));
        rules.Voice(Sounds.Engine, loop: true, autoPlay: true);
        var level = rules.Add(new Level278 { ses = Sounds.Zoom, cars = [.. cars.Select(car => car.Node)] });

        // Upside down or on the left side, the street hangs from the road and the cars cling on for dear life.
        var was = GameManager.orientation;
        rules.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was || level.over) return;
            was = now;
            if (now is DeviceOrientation.LandscapeLeft or DeviceOrientation.PortraitUpsideDown)
            {
                Sounds.Brake.Play();
                foreach (var car in cars) car.ShakePosition(8, 0.9f, vibrato: 24);
                girl.Sprite = Cast.Girl.Look(Mood.Scared, Pose.Stand);
            }
            else girl.Sprite = Cast.Girl.Look(Mood.Calm, Pose.Stand);
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Wave);
            light.PunchScale(0.1f, 0.4f);
        });
    }
}
