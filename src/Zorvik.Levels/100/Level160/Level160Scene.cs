namespace Zorvik.Levels;

/// <summary>
/// The baby cries in a pram that has lost its wheels and sits on two bricks. Dad's car is parked beside it, and its
/// wheels are just the size of the pram's empty axles.
/// </summary>
sealed class Level160Scene : LevelScene
{
    const float Pavement = -440, Road = -680, PramWidth = 400, CarWidth = 560, Wheel = 118, DadHeight = 560;
    static readonly Vec PramAt = (-130, Pavement), CarAt = (230, Road);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var scale = PramWidth / 460;

        // Dad goes in a group turned about his middle, so that upside down he stands on his hands.
        var baba = stage.Group("father", (-365, Pavement + DadHeight / 2), (260, DadHeight));
        var dad = baba.Stand(Cast.Man.Look(Mood.Thinking, Pose.Shrug), 0, -DadHeight / 2, height: DadHeight).Named("dad");
        dad.Decoy(Sounds.Groan);

        var car = stage.Stand(Drawn.Level160.Car, CarAt.X, CarAt.Y, height: CarWidth * 338 / 650).Named("car");
        car.Decoy(Sounds.Horn);
        var carScale = CarWidth / 650;
        Vec Arch(float x) => CarAt + (-CarWidth / 2 + x * 1.25f * carScale, (338 - 216 * 1.25f) * carScale);
        var circle1Pos = stage.Group("front mount", Arch(126));
        var circle2Pos = stage.Group("back mount", Arch(394));

        var babys = new Node[2];
        var inPram = stage.Group("baby in the pram", PramAt + (190 * scale - PramWidth / 2, 0));
        var babyHead = (0f, 330 * scale - 150 * scale);
        babys[0] = inPram.Stand(Cast.Baby.Look(Mood.Crying, Pose.Reach), 0, babyHead.Item2 - 78, height: 200)
            .Named("baby").Node;
        babys[1] = inPram.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Cheer), 0, babyHead.Item2 - 78, height: 200)
            .Named("laughing baby").Hidden().Node;
        var gozYasi = inPram.Group("tears", (0, babyHead.Item2 + 40));
        foreach (var (x, delay) in new[] { (-46f, 0f), (46f, 0.35f) })
            gozYasi.Picture(Drawn.Level160.Tear, (x, 0), height: 34).MoveY(-60, 0.7f).Relative().Delay(delay)
                .Loops(-1).Ease(Ease.InQuad);
        var pram = stage.Stand(Drawn.Level160.Pram, PramAt.X, PramAt.Y, height: PramWidth * 330 / 460).Named("pram");
        pram.WhenPressed(() => { inPram.Wiggle(Sounds.BabyCry); });

        // The pram's axles are far enough apart that no wheel can touch both.
        Node Spot(string name, float x) => stage.Group(name, PramAt + (x * scale - PramWidth / 2, (330 - 270) * scale),
            (112, 112)).Tagged("Player").Trigger(1);
        var spot1 = Spot("front axle", 110);
        var spot2 = Spot("back axle", 370);

        TriggerEmitter WheelAt(string name, Node mount)
        {
            var wheel = stage.Picture(Drawn.Level160.Wheel, mount.Position, height: Wheel).Named(name).Draggable()
                .Trigger(0.7f, round: true).MeetsOnly(spot1, spot2);
            wheel.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rattle.Play);
            return wheel.Node.Add(new TriggerEmitter());
        }
        var circle1 = WheelAt("front wheel", circle1Pos);
        var circle2 = WheelAt("back wheel", circle2Pos);
        spot1.MeetsOnly(circle1, circle2);
        spot2.MeetsOnly(circle1, circle2);

        // The toys the baby has thrown out of the pram: put back, each is thrown out again.
        var cry = inPram.Group("crying", Vec.Zero, (200, 200)).Trigger(1);
        Image Toy(Sprite sprite, string name, Vec at, float height, AudioClip sound)
        {
            var toy = stage.Picture(sprite, at, height: height).Named(name).Draggable();
            toy.Get<DraggableItem>().DragStartedEvent.AddListener(sound.Play);
            return toy.Rebuffed(cry, Sounds.BabyCry);
        }
        var toys = new[]
        {
            Toy(Stock.BabyBottle, "bottle", (-420, -600), 130, Sounds.Pour),
            Toy(Drawn.Level160.Rattle, "rattle", (-250, -625), 120, Sounds.Rattle),
            Toy(Stock.TeddyBear, "teddy", (-90, -600), 140, Sounds.Squeak),
        };
        cry.MeetsOnly(toys);

        stage.WhenWon(() =>
        {
            dad.Sprite = Cast.Man.Look(Mood.Laughing, Pose.Cheer);
            baba.Rotation = 0;
            baba.RotateTo(180, 0.6f).Ease(Ease.OutBack);
            Sounds.Whoosh.Play();
        });
        stage.Voice(Sounds.BabyCry, loop: true);
        stage.Add(new Level160
        {
            smileSound = Sounds.BabyLaugh, items = [.. toys.Select(toy => toy.Get<DraggableItem>())],
            circle1Pos = circle1Pos, circle2Pos = circle2Pos, circle1 = circle1, circle2 = circle2,
            babys = babys, gozYasi = gozYasi, baba = baba, tickAt = stage.Group("tick spot", (250, 230)),
        });
    }
}
