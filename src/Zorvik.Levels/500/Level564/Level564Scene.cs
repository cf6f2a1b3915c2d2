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

    /// <summary>How long the bird's hop on its cloud takes, and how high it goes.</summary>
    const float HopSeconds = 1.4f, SpringSeconds = 0.15f, HopHeight = 100;

    static readonly Vec PerchAt = (-10, 150);

    /// <summary>Where the marks of the plane's landing lie on the grass.</summary>
    const float MarkY = -500;

    static readonly Vec PlaneStart = (-400, 400), Point1 = (-130, -470), Point2 = (250, -470), Point3 = (300, 250);

    /// <summary>How far a cloud is squashed so many seconds after something landed on it: a dip that springs back.</summary>
    static float Squash(float since) =>
        since is < 0 or > 0.45f ? 0 : 0.22f * MathF.Sin(MathF.PI * MathF.Min(1, since / 0.12f) / 2) * MathF.Exp(-6 * MathF.Max(0, since - 0.12f)) * MathF.Cos(MathF.Max(0, since - 0.12f) * 14);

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

        // A bird hops on a cloud of its own, high in the sky: each time it drops onto it, the cloud squashes and
        // boings it back up. Pressed, that cloud squashes and boings too: clouds are springy.
        var perch = stage.Picture(Stock.Cloud, PerchAt, height: 220).Named("high cloud");
        var bird = stage.Picture(Stock.Bird, PerchAt + (10, 135), height: 110).Named("bird");
        bird.TakesPresses = false;
        var pressedAt = float.NegativeInfinity;
        var hops = 0L;
        perch.WhenPressed(() =>
        {
            pressedAt = (float)Clock.Time;
            Sounds.Boing.Play();
        });
        perch.EachFrame(() =>
        {
            var time = (float)Clock.Time;
            var hop = time / HopSeconds;
            if ((long)hop > hops)
            {
                hops = (long)hop;
                Sounds.Boing.Play();
            }
            var since = (hop - MathF.Floor(hop)) * HopSeconds;
            var squash = Squash(since) + Squash(time - pressedAt);
            perch.Node.Scale = (1 + 0.6f * squash, 1 - squash);
            // The cloud's picture has room around it: its top is a little under a third of its height above the middle.
            var top = PerchAt.Y + perch.Node.Size.Y * 0.31f * (1 - squash);
            // It sits in the dip until the cloud springs back, then flies up and drops again.
            var air = MathF.Max(0, since - SpringSeconds) / (HopSeconds - SpringSeconds);
            bird.Node.Position = (PerchAt.X + 10, top + 40 + HopHeight * 4 * air * (1 - air));
        });

        var ground = stage.Group("ground", (0, -600), (1100, 260)).Trigger(1);

        // Where the plane is heading, on the grass: a faint ring, and its shadow, which grows and darkens as it comes.
        var ring = stage.Picture(Drawn.Level564.Ring, (Point1.X, MarkY), width: 260).Named("landing ring").Faded(0.45f);
        ring.TakesPresses = false;
        var shadow = stage.Picture(Drawn.Level564.Shadow, (Point1.X, MarkY), width: 200).Named("plane shadow");
        shadow.TakesPresses = false;
        var heading = Point1;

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

        shadow.EachFrame(() =>
        {
            var near = 1 - MathF.Min(1, plane.Position.DistanceTo(heading) / 900);
            shadow.Node.Position = ring.Node.Position = (heading.X, MarkY);
            shadow.Node.Scale = Vec.One * (0.35f + 0.85f * near);
            shadow.Node.Opacity = 0.25f + 0.75f * near;
        });
        // Bounced off the first cloud, it heads for the second spot, which is marked the same way.
        placed1.WhenTouched(_ =>
        {
            if (!ring.Node.Active) return;
            heading = Point2;
            ring.Node.PunchScale(0.2f, 0.4f);
        });
        void Unmark() => ring.Node.Active = shadow.Node.Active = false;

        // Crashed, it lies flat on the grass.
        crashed.WhenShown(() =>
        {
            Tweens.Kill(plane);
            plane.Rotation = 0;
            plane.Y = Point1.Y + 10;
            foreach (var line in new[] { lines, lines2 }) line.Node.Active = false;
            Unmark();
            Sounds.Crash.Play();
        });
        // The crash and its cross stay in view a while before the plane dives again.
        stage.ShowFailureFor(3.5f);

        // The two clouds in the sky stay wherever they are let go, in the sky or over the meadow; only one dragged
        // off the picture drifts back. Picked up, a cloud squashes and boings, as the bird's does.
        var range = stage.Group("cloud range", Vec.Zero, (1000, 1840));
        var clouds = new Vec[] { (320, 390), (330, 110) }.Select(at =>
        {
            var cloud = stage.Picture(Stock.Cloud, at, height: 170).Named("cloud").Tagged("Object").Trigger(0.7f)
                .MeetsOnly(spot1, spot2);
            var drag = cloud.Carried(range, homeSeconds: 0.6f, homeWhen: () =>
                cloud.Node.Active && stage.Node.ToLocal(cloud.Node.WorldPosition) is { } at && !Stage.Area.Contains(at));
            drag.DragStartedEvent.AddListener(() =>
            {
                Sounds.Boing.Play();
                new Sequence().Append(cloud.Node.ScaleTo((1.15f, 0.8f), 0.08f))
                    .Append(cloud.Node.ScaleTo(1, 0.45f).Ease(Ease.OutElastic));
            });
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
            Unmark();
            Sounds.Cheer.Play(0.5f);
        });
    }
}
