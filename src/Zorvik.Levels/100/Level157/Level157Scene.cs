namespace Zorvik.Levels;

/// <summary>
/// A car on one shore of a lake, its home on the other, and a snow cloud in the sky. Held over the water long
/// enough, the cloud freezes the lake, and the car drives across on the ice; on open water it sinks and comes back.
/// </summary>
sealed class Level157Scene : LevelScene
{
    /// <summary>The road's node is where the tick comes up: the sky between the cloud and the house.</summary>
    static readonly Vec Road = (120, 230);

    const float Wheels = -585, LakeY = -545;
    static readonly Vec CarStart = (-375, Wheels), CarSunk = (0, Wheels - 70), CarHome = (310, Wheels);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var house = stage.Stand(Stock.HouseWithGarden, 370, -520, height: 260).Named("house").Decoy(Sounds.Knock);
        // The open lake fades out as the ice comes, but the same water lies under it until the ice is whole.
        stage.Picture(Drawn.Level157.Water, (0, LakeY), width: 470).Named("lake bed").TakesPresses = false;
        var water = stage.Picture(Drawn.Level157.Water, (0, LakeY), width: 470).Named("lake");
        var ice = stage.Picture(Drawn.Level157.Ice, (0, LakeY), width: 470);
        ice.Color = new Color(1, 1, 1, 0);
        ice.Node.Opacity = 1;
        ice.TakesPresses = false;

        // The freeze comes on fast and slows, so the ice would look whole long before it is. Instead a thin film
        // spreads from the middle for the whole hold, and only the finished freeze is solid white ice.
        ice.EachFrame(() =>
        {
            var v = ice.Color.A;
            var held = v >= 1 ? 1 : 1 - MathF.Sqrt(1 - v);
            ice.Node.Opacity = v >= 1 ? 1 : v > 0 ? 0.5f * held / v : 1;
            ice.Node.Scale = Vec.One * (v >= 1 ? 1 : 0.3f + 0.6f * held);
        });
        water.WhenPressed(() => water.Wiggle(Sounds.Splash));
        var glint = stage.Picture(Drawn.Prop.Sparkle, (120, LakeY + 30), height: 80).Hidden();
        ice.EachFrame(() =>
        {
            if (ice.Color.A < 1 || glint.Node.Active) return;
            glint.PopIn();
            Sounds.Crack.Play();
        });

        var road = stage.Group("road", Road);
        var car = road.Stand(Drawn.Prop.CarRed, CarStart.X - Road.X, CarStart.Y - Road.Y, height: 140).Named("car");
        var splash = road.Stand(Drawn.Level157.Splash, CarSunk.X - Road.X, LakeY - 40 - Road.Y, height: 200).Hidden();
        var start = car.Node.Position;
        var ends = car.Node.Add(new Level157_car { carSound = Sounds.Engine });
        Vec Local(Vec world) => world - Road;

        // Open water: it drives in, sinks with a splash, and after the cross comes back to its shore.
        var sink = new Timeline()
            .Move(car.Node, (0, start), (1.1f, Local(CarSunk) with { Y = start.Y }), (1.5f, Local(CarSunk)),
                (2.39f, Local(CarSunk)), (2.4f, start))
            .Rotate(car.Node, (0, 0), (1.1f, 0), (1.5f, -14), (2.39f, -14), (2.4f, 0))
            .Fade(car.Node, (0, 1), (1.3f, 1), (1.6f, 0), (2.4f, 0), (2.8f, 1))
            .Active(splash.Node, (0, false), (1.2f, true), (2f, false))
            .Steps(takes => car.TakesPresses = takes, (0, false), (2.8f, true))
            .Event(1.2f, Sounds.Splash.Play)
            .Event(1.3f, ends.StopCarSound)
            .Event(1.7f, ends.Lose);
        // Ice: straight across to the house, where it stays.
        var cross = new Timeline().Eased(Ease.InOutQuad)
            .Move(car.Node, (0, start), (2.2f, Local(CarHome)))
            .Steps(takes => car.TakesPresses = takes, (0, false))
            .Event(2.2f, ends.StopCarSound)
            .Event(2.2f, Sounds.Horn.Play)
            .Event(2.4f, ends.Win);
        car.With(new Animator { ["anim"] = sink, ["anim_frozen"] = cross });

        var lakeArea = stage.Group("over the lake", (0, LakeY + 60), (470, 260));
        var cloud = stage.Picture(Drawn.Level157.Cloud, (-260, 300), height: 220).Named("cloud").Draggable()
            .Trigger(0.6f);
        lakeArea.Trigger(1).MeetsOnly(cloud);
        cloud.MeetsOnly(lakeArea);
        cloud.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Wind.Play);

        stage.Add(new Level157
        {
            carSound = Sounds.Engine,
            freezeSound = Sounds.Magic,
            cloud = cloud.Relay(),
            lakeNormal = water,
            lakeFrozen = ice,
            car = car.Holdable(),
        });
        // Pressed while the lake is freezing, the car only rocks: it waits for the ice.
        car.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (ice.Color.A is > 0 and < 1) car.Wiggle(Sounds.Knock);
        });
        stage.WhenWon(() => house.PunchScale(0.15f, 0.4f));
    }
}
