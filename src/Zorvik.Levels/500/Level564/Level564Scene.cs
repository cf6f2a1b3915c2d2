namespace Zorvik.Levels;

/// <summary>
/// A little plane on fire dives at the meadow. Two clouds drift in the sky, soft and springy as the one the bird
/// bounces on: one brought under the plane where it is heading bounces it up again toward the far side of the
/// meadow, and another waiting there bounces it up and away, out of its dive, while the land rushes by below.
/// </summary>
sealed class Level564Scene : LevelScene
{
    /// <summary>Where the scenery stands, so that the script's slide to its final x brings the far meadow in.</summary>
    const float SceneryX = 3000;

    static readonly Vec PlaneStart = (-400, 400), Point1 = (-130, -470), Point2 = (250, -470), Point3 = (300, 250);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);

        // The scenery that slides by once the plane is saved: this meadow, then the next one.
        var scenery = meadow.Group("scenery", (SceneryX, 0));
        foreach (var (x, tall) in new[] { (-430f, 300f), (420f, 260f), (880f, 330f), (1320f, 280f), (1700f, 320f) })
            scenery.Stand(Drawn.Prop.Tree, x - SceneryX, Stage.Horizon - 10, height: tall).Named("tree").TakesPresses = false;
        foreach (var x in new[] { 120f, 1050f, 1500f })
            scenery.Stand(Drawn.Prop.Bush, x - SceneryX, Stage.Horizon - 30, height: 90).Named("bush").TakesPresses = false;
        foreach (var x in new[] { 760f, 1000f, 1240f })
            scenery.Stand(Drawn.Prop.Fence, x - SceneryX, Stage.Horizon - 60, height: 110).Named("fence").TakesPresses = false;

        // A bird on a cloud of its own, too high to reach, bounces on it: clouds are springy.
        var perch = stage.Picture(Stock.Cloud, (-330, 130), height: 150).Named("high cloud");
        var bird = perch.Picture(Stock.Bird, (10, 95), height: 100).Named("bird");
        bird.TakesPresses = false;
        bird.JumpTo(bird.Node.Position, 40, 0.9f).Loops(Tween.Forever);
        perch.WhenPressed(() => perch.Wiggle(Sounds.Chirp));

        var ground = stage.Group("ground", (0, -600), (1100, 260)).Trigger(1);
        var shadow = stage.Picture(Drawn.Prop.Shadow, (PlaneStart.X, -480), width: 200).Named("plane shadow").Faded(0.5f);
        shadow.TakesPresses = false;

        // Where the plane will come down, and where the first cloud would throw it.
        Node Landing(Vec at, string name) => stage.Group(name, at, (330, 300)).Trigger(1);
        var spot1 = Landing(Point1, "first landing");
        var spot2 = Landing(Point2, "second landing");

        Image Placed(Vec at, string name) => stage.Picture(Stock.Cloud, at + (0, 20), height: 170).Named(name).Trigger(0.85f).Hidden();
        var placed1 = Placed(Point1, "cloud under the plane");
        var placed2 = Placed(Point2, "cloud further on");
        foreach (var placed in new[] { placed1, placed2 })
            placed.WhenShown(() =>
            {
                placed.Node.PunchScale(0.15f, 0.5f);
            });

        // The plane, on fire, with speed lines behind it.
        var plane = stage.Group("plane", PlaneStart, (240, 120)).Tagged("Object2").Rotated(-55);
        plane.Add(new Collider { Area = Rect.Around(Vec.Zero, (130, 60)) });
        Image Lines(Vec at) => plane.Picture(Drawn.Level564.Lines, at, width: 150).Named("speed lines").Faded(0.8f);
        var lines = Lines((-200, 24));
        var lines2 = Lines((-230, -26));
        var burning = plane.Group("burning plane");
        burning.Picture(Drawn.Prop.Smoke, (-150, 30), height: 90).Named("smoke").TakesPresses = false;
        var body = burning.Picture(Drawn.Level564.Plane, height: 120).Named("plane picture");
        var flame = burning.Picture(Drawn.Prop.Flame, (-20, 50), height: 80).Named("flame");
        flame.TakesPresses = false;
        flame.EachFrame(() => flame.Node.Scale = (1, 1 + 0.12f * MathF.Sin((float)Clock.Time * 14)));
        var crashed = plane.Picture(Drawn.Level564.Crashed, (0, -10), height: 140).Named("crashed plane").Hidden();
        crashed.TakesPresses = false;
        body.WhenPressed(() => burning.Wiggle(Sounds.Sizzle));
        plane.MeetsOnly(ground, placed1, placed2);
        ground.MeetsOnly(plane);
        placed1.MeetsOnly(plane);
        placed2.MeetsOnly(plane);

        // Down on the grass, its shadow grows as it comes.
        shadow.EachFrame(() =>
        {
            shadow.Node.X = plane.Position.X;
            var height = MathF.Max(0, plane.Position.Y - Point1.Y);
            shadow.Node.Scale = Vec.One * (1.2f - MathF.Min(height, 900) / 1200);
        });

        // Crashed, it lies flat on the grass.
        crashed.WhenShown(() =>
        {
            Tweens.Kill(plane);
            plane.Rotation = 0;
            plane.Y = Point1.Y + 10;
            foreach (var line in new[] { lines, lines2 }) line.Node.Active = false;
            Sounds.Crash.Play();
        });

        // The two clouds in the sky: let go anywhere but where the plane comes down, they drift back.
        var sky = stage.Group("cloud range", (0, -100), (960, 1120));
        var clouds = new Vec[] { (130, 330), (370, 170) }.Select(at =>
        {
            var cloud = stage.Picture(Stock.Cloud, at, height: 170).Named("cloud").Tagged("Object").Trigger(0.7f)
                .MeetsOnly(spot1, spot2).With(new DraggableItemV2
                {
                    autoResetPosOnRelease = true, autoResetDur = 0.6f, moveFrontOnDrag = true, constrainPosition = true,
                    constaintsRect = sky,
                });
            cloud.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Whoosh.Play);
            return cloud;
        }).ToArray();
        spot1.MeetsOnly(clouds);
        spot2.MeetsOnly(clouds);

        var point3 = stage.Group("safety", Point3);
        stage.Group("rules", (-260, 280)).Add(new Level564
        {
            PlaneTransform = plane, point3 = point3, environment = scenery, burningPlane = burning, CrashingPlane = crashed.Node,
            planeLines = lines, planeLines2 = lines2, point1 = spot1.Relay(), point2 = spot2.Relay(), floor = ground.Relay(),
            cloud1 = placed1.Relay(), cloud2 = placed2.Relay(), planeFall = Sounds.Zoom, cloudPlaced = Sounds.Pop,
            firstJump = Sounds.Boing, secondJump = Sounds.Boing, crashSound = Sounds.Boom,
        });

        // Bounced up and away, the flame is blown out and the plane flies on.
        stage.WhenWon(() =>
        {
            flame.Node.Active = false;
            Sounds.Cheer.Play(0.5f);
        });
    }
}
