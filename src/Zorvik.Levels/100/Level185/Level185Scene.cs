namespace Zorvik.Levels;

/// <summary>
/// A race on the meadow: the rabbit bounds along the far lane and always gets there first, the tortoise plods along
/// the near one. Its shell sits a little high, and the tail of a rocket peeps out from under its back edge.
/// </summary>
sealed class Level185Scene : LevelScene
{
    const float FarLane = -320, NearLane = -560, Start = -420, Finish = 400;
    const float RabbitFeet = -345, RabbitStart = -365, KapStart = -300, KapY = -540, Hop = 45, KapHome = 270;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Sun, (300, 330), height: 190).Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Cloud, (-260, 300), height: 130).Decoy(Sounds.Wind);
        stage.Picture(Stock.Cloud, (40, 200), height: 90).Decoy(Sounds.Wind);
        var fan = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Wave), 180, -215, height: 290).Named("girl")
            .Decoy(Sounds.Giggle);
        var flag = stage.Picture(Stock.ChequeredFlag, (Finish + 17, -185), height: 140).Named("flag");
        flag.Decoy(Sounds.Ding);

        // Two dirt lanes, with the start and the finish painted across them.
        stage.Box(Palette.Wood.Shade(-0.35f), (0, FarLane), (1000, 140), 0).Named("far lane");
        stage.Box(Palette.Wood.Shade(-0.25f), (0, NearLane), (1000, 260), 0).Named("near lane");
        stage.Box(Palette.Paper, (0, -410), (1000, 8), 4);
        stage.Box(Palette.Paper, (Start, -470), (14, 440), 0);
        for (var row = 0; row < 15; row++)
        for (var column = 0; column < 2; column++)
            stage.Box((row + column) % 2 == 0 ? Palette.Ink : Palette.Paper,
                (Finish + 8 + 18 * column, -690 + 15 + 30 * row), (18, 30), 0);

        var rabbit = stage.Picture(Drawn.Level185.Rabbit, (RabbitStart, RabbitFeet), height: 230).Pivoted((0.5f, 0))
            .Named("rabbit").Decoy(Sounds.Giggle);
        var rabbitGoal = stage.Group("rabbit finish", (Finish - 10, RabbitFeet));

        var kap = stage.Group("tortoise", (KapStart, KapY), (380, 220));
        var body = kap.Picture(Drawn.Level185.Tortoise, Vec.Zero, height: 216).Named("tortoise body");
        var rocket = kap.Picture(Drawn.Level185.Rocket, (-95, 35), height: 105).Named("rocket");
        // Only the part that lies under the shell takes presses: the tail that peeps out is not the way in.
        var rocketArea = rocket.Node.Rect;
        rocket.PressArea = Rect.Around(rocketArea.Centre + (rocketArea.Size.X * 0.2f, 0), rocketArea.Size * (0.6f, 1));
        var rocketBtn = rocket.Holdable();
        var fires = new[] { (-135f, 8f, 1f), (-125f, -14f, 0.7f) }
            .Select(flame => rocket.Picture(Drawn.Prop.Flame, (flame.Item1, flame.Item2), height: 90 * flame.Item3)
                .Rotated(90).Hidden().Node)
            .ToArray();
        var kapGoal = stage.Group("tortoise finish", (Finish - 150, KapY));

        var shell = stage.Picture(Drawn.Level185.Shell, (KapStart, KapY + 48), width: 310).Named("shell");
        var swipe = shell.Node.Add(new SwipeableItem { angleMin = -50, angleMax = 50 });
        // Knocked, or the tortoise poked, the loose shell rattles up off its back and shows a little more rocket.
        void Rattle()
        {
            if (!shell.TakesPresses || Tweens.IsTweening(shell.Node)) return;
            Sounds.Knock.Play();
            shell.Node.PunchPosition((0, 30), 0.8f, swings: 3);
        }
        shell.Node.Get<ButtonExtended>().onPress.AddListener(Rattle);
        body.WhenPressed(() =>
        {
            body.Wiggle(Sounds.Snore);
            Rattle();
        });

        // With the rocket lit the tortoise shoots past the finish line, and stops there for all to see.
        var crossed = false;
        kap.EachFrame(() =>
        {
            if (crossed || !fires[0].Active || kap.X < KapHome) return;
            crossed = true;
            Tweens.Kill(kap);
            kap.X = KapHome;
        });

        // The rabbit hops as it goes: how high is told by how far it has come.
        var startled = false;
        rabbit.EachFrame(() =>
        {
            if (startled) return;
            var way = rabbit.Node.X - RabbitStart;
            rabbit.Node.Y = RabbitFeet + Hop * MathF.Abs(MathF.Sin(way / 48));
        });

        stage.WhenWon(() =>
        {
            startled = true;
            rabbit.Node.Y = RabbitFeet;
            fan.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
            flag.Wiggle();
            shell.MoveY(KapY + 48, 0.6f).Ease(Ease.InQuad).OnComplete(() => Sounds.Thud.Play());
        });

        // The tick comes up in the sky, clear of the lanes, the flag and the girl.
        stage.Group("race", (-150, 200), (10, 10)).Add(new Level185
        {
            slideSound = Sounds.Slide,
            rocketSound = Sounds.Boom,
            // A slower rabbit than the usual, so that there's time to swipe and press with a mouse; still it always
            // gets there long before the tortoise.
            rabbitDur = 4.5f,
            kapDur = 16,
            shell = swipe,
            rabbit = rabbit.Node,
            rabbitShock = Drawn.Level185.RabbitShock,
            rabbitTarget = rabbitGoal,
            kap = kap,
            kapTarget = kapGoal,
            rocketBtn = rocketBtn,
            fires = fires,
        });
    }
}
