namespace Zorvik.Levels;

/// <summary>
/// A race on the meadow, and the tortoise has been given a head start. Still the rabbit will bound past it along the
/// far lane, so sure of itself that it runs blindfolded. The tortoise's shell sits loose and askew on its back, and lifts
/// off it at a touch, right under the rabbit's lane.
/// </summary>
sealed class Level221Scene : LevelScene
{
    const float FarLane = -440, NearLane = -590, Line = 400;
    const float RabbitStart = -470, RabbitFeet = -450, Hop = 40;
    const float KapStart = -100, KapY = -590, ShellY = KapY + 42;

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (330, 340), height: 170).Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (-300, 330), height: 130).Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Tree, -390, Stage.Horizon + 40, height: 330).Named("tree").Decoy(Sounds.Rub);

        // Two dirt lanes, the start and the finish painted across them.
        meadow.Box(Palette.Wood.Shade(-0.35f), (0, FarLane), (1000, 100), 0).Named("far lane");
        meadow.Box(Palette.Wood.Shade(-0.25f), (0, NearLane), (1000, 190), 0).Named("near lane");
        meadow.Box(Palette.Paper, (0, -492), (1000, 6), 3);
        for (var row = 0; row < 10; row++)
        for (var column = 0; column < 2; column++)
            meadow.Box((row + column) % 2 == 0 ? Palette.Ink : Palette.Paper,
                (Line + 9 + 18 * column, -690 + 15 + 30 * row), (18, 30), 0);
        var flag = meadow.Picture(Stock.ChequeredFlag, (430, -320), height: 120).Named("flag").Decoy(Sounds.Ding);
        var owl = meadow.Stand(Stock.Owl, -360, -120, height: 120).Named("owl");
        owl.WhenPressed(() => owl.Wiggle(Sounds.Chirp));

        // The rabbit's feet stay on the lane while its body hops above them, so that nothing in the lane is missed.
        var rabbit = meadow.Group("rabbit", (RabbitStart, RabbitFeet), (160, 40));
        var rabbitImage = rabbit.Picture(Drawn.Level221.Rabbit, Vec.Zero, height: 170).Standing().Named("rabbit picture");
        rabbitImage.WhenPressed(() =>
        {
            Sounds.Giggle.Play();
            rabbitImage.PunchScale(0.12f, 0.4f);
        });
        var feet = rabbit.Group("rabbit feet", (30, 0), (50, 60));
        var rabbitTarget = meadow.Group("rabbit finish", (Line - 70, RabbitFeet));

        var kap = meadow.Group("tortoise", (KapStart, KapY), (265, 150));
        var body = kap.Picture(Drawn.Level221.Tortoise, Vec.Zero, height: 150).Named("tortoise body");
        var kapTarget = meadow.Group("tortoise finish", (Line - 125, KapY));

        // The shell sits askew on the tortoise's back.
        var shell = meadow.Picture(Drawn.Level221.Shell, (KapStart, ShellY), width: 230).Named("shell")
            .Rotated(-5).Tagged("Player");
        // Only the middle of the shell trips a rabbit, but all of its height, so it does from the moment it rises.
        shell.With(new Collider { Area = Rect.Around(shell.Node.Rect.Centre, shell.Node.Size * (0.5f, 0.9f)) }).MeetsOnly(feet);
        var swipe = shell.Node.Add(new SwipeableItem { angleMin = -60, angleMax = 60 });
        var rabbitTE = feet.Trigger(1).MeetsOnly(shell).Relay();
        // At a touch it lifts right off the tortoise's back and drops back askew: it's plainly loose. Only a swipe
        // sends it up for good, so while it bobs it trips nobody; it stays in reach of a finger all the while, since
        // what is put away is the rabbit's feet.
        void Trips(bool on) => feet.Get<Collider>().Enabled = on;
        Level221 level = null!;
        void Rattle()
        {
            if (level.isShellOut || Tweens.IsTweening(shell.Node)) return;
            Sounds.Rattle.Play();
            Trips(false);
            shell.PunchRotation(9, 0.9f, swings: 4);
            shell.PunchPosition((0, 80), 0.9f, swings: 1).OnComplete(() => Trips(true));
        }
        swipe.onSwiped.AddListener(() =>
        {
            Tweens.Kill(shell.Node);
            shell.Node.Y = ShellY;
            Trips(true);
        });
        shell.Node.Get<ButtonExtended>().onPress.AddListener(Rattle);
        // Even as the tortoise plods along, the shell wobbles loose on its back.
        void Wobble()
        {
            if (!level.isShellOut && !Tweens.IsTweening(shell.Node))
            {
                // It jiggles up off the tortoise's back at every other step, showing the gap under it.
                Trips(false);
                shell.PunchRotation(7, 0.6f, swings: 3);
                shell.PunchPosition((0, 36), 0.6f, swings: 1).OnComplete(() => Trips(true));
            }
            shell.After(1.1f, Wobble);
        }
        shell.After(0.4f, Wobble);
        body.WhenPressed(() =>
        {
            Sounds.Snore.Play();
            body.PunchScale(0.06f, 0.4f);
            Rattle();
        });

        // The far lane is behind the near one, but nothing of the tortoise reaches up there: a rabbit that trips falls
        // over the shell, in front of it.
        rabbit.BringToFront();

        level = new Level221
        {
            slideSound = Sounds.Slide,
            rabbitFallSound = Sounds.Thud,
            victorySound = Sounds.Cheer,
            shell = swipe,
            rabbit = rabbit,
            rabbitImage = rabbitImage,
            rabbitSuprised = Drawn.Level221.RabbitShock,
            rabbitTarget = rabbitTarget,
            kap = kap,
            kapTarget = kapTarget,
            rabbitTE = rabbitTE,
            tickAt = stage.Group("tick spot", (-170, 190)),
        };

        // The rabbit bounds as it goes, how high told by how far it has come; a fallen one lies still.
        rabbitImage.EachFrame(() =>
        {
            var way = rabbit.X - RabbitStart;
            rabbitImage.Node.Y = level.isRabbitFall ? 0 : Hop * MathF.Abs(MathF.Sin(way / 45));
        });
        var bumped = false;
        rabbitTE.OnTriggerEnter2d.AddListener(_ =>
        {
            if (bumped) return;
            bumped = true;
            meadow.Picture(Stock.Collision, rabbit.Position + (40, 60), height: 110).Named("bump").PopIn(0.2f);
        });

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            flag.Wiggle();
            owl.JumpTo(owl.Node.Position, 40, 0.6f, jumps: 2);
        });
        stage.Add(level);
    }
}
