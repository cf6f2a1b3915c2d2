namespace Zorvik.Levels;

/// <summary>
/// The baby cries in a pram that has lost its wheels and sags on two bricks, its broken wheel lying under it. Dad's car
/// stands on jacks beside it with its wheels loose, just the size of the pram's empty axles, and dad is thinking of a wheel.
/// </summary>
sealed class Level160Scene : LevelScene
{
    const float Pavement = -440, Road = -680, PramWidth = 400, DadClear = -440, CarWidth = 560, Wheel = 118, DadHeight = 560;
    const float Lift = 26;
    static readonly Vec PramAt = (-90, Pavement), CarAt = (230, Road + Lift);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var scale = PramWidth / 460;

        // Dad goes in a group turned about his middle, so that upside down he stands on his hands.
        var baba = stage.Group("father", (-365, Pavement + DadHeight / 2), (260, DadHeight));
        var dad = baba.Stand(Cast.Man.Look(Mood.Thinking, Pose.Shrug), 0, -DadHeight / 2, height: DadHeight).Named("dad");
        // He has the answer in mind: a wheel.
        var thought = stage.Picture(Drawn.Prop.ThoughtBubble, (-215, 215), height: 190).Named("dad's thought");
        // Two wheels for two bare axles.
        thought.Picture(Drawn.Level160.Wheel, (-45, 14), height: 80);
        thought.Picture(Drawn.Level160.Wheel, (45, 14), height: 80);
        thought.MoveY(12, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        dad.WhenPressed(() =>
        {
            dad.Wiggle(Sounds.Groan);
            thought.PunchScale(0.25f, 0.8f);
        });

        // The car is up on jacks with its wheel brace left on the road: its wheels are coming off.
        foreach (var x in new[] { -46f, 46f })
            stage.Stand(Drawn.Level160.Jack, CarAt.X + x, Road, height: Lift + 50);
        var car = stage.Stand(Drawn.Level160.Car, CarAt.X, CarAt.Y, height: CarWidth * 338 / 650).Named("car");
        stage.Picture(Stock.Wrench, (20, -668), height: 84).Named("wheel brace").Node.Rotation = -35;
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
        // Its own wheel lies broken under it.
        stage.Picture(Drawn.Level160.BrokenWheel, (PramAt.X + 10, Pavement + 36), height: 78).Named("broken wheel")
            .Node.Rotation = 12;
        var pram = stage.Stand(Drawn.Level160.Pram, PramAt.X, PramAt.Y, height: PramWidth * 330 / 460).Named("pram");

        // Crying harder: she flings her arms about and her tears fly, for about a second.
        var burst = Enumerable.Range(0, 6).Select(_ => inPram.Picture(Drawn.Level160.Tear, babyHead, height: 44).Hidden())
            .ToArray();
        var crying = (Image)babys[0].Get<Graphic>();
        var calmCry = crying.Sprite;
        void CryHarder()
        {
            if (!babys[0].Active) return;
            Sounds.BabyCry.Play();
            crying.Sprite = Cast.Baby.Look(Mood.Crying, Pose.Cheer);
            inPram.ShakePosition(10, 0.9f, vibrato: 14);
            for (var i = 0; i < burst.Length; i++)
            {
                var tear = burst[i];
                var angle = (i < 3 ? 150 : 30) + (i % 3 - 1) * 22f;
                Tweens.Kill(tear.Node);
                tear.Node.Position = babyHead;
                tear.Node.Opacity = 1;
                tear.Show();
                tear.MoveTo(babyHead + new Vec(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * 230, 0.9f).Ease(Ease.OutQuad);
                tear.FadeTo(0, 1).Ease(Ease.InCubic).OnComplete(() => tear.Hide());
            }
            inPram.After(1, () => crying.Sprite = calmCry);
        }
        pram.WhenPressed(() =>
        {
            pram.Wiggle(Sounds.Thud);
            CryHarder();
        });

        // The pram's axles are far enough apart that no wheel can touch both.
        Node Spot(string name, float x) => stage.Group(name, PramAt + (x * scale - PramWidth / 2, (330 - 270) * scale),
            (112, 112)).Tagged("Player").Trigger(1);
        var spot1 = Spot("front axle", 110);
        var spot2 = Spot("back axle", 370);

        TriggerEmitter WheelAt(string name, Node mount)
        {
            var wheel = stage.Picture(Drawn.Level160.Wheel, mount.Position, height: Wheel).Named(name).Draggable()
                .Trigger(0.7f, round: true).MeetsOnly(spot1, spot2);
            // Loose on its hub, it wobbles.
            wheel.Node.Rotation = -8;
            wheel.RotateTo(8, 0.5f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            wheel.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rattle.Play);
            return wheel.Node.Add(new TriggerEmitter());
        }
        var circle1 = WheelAt("front wheel", circle1Pos);
        var circle2 = WheelAt("back wheel", circle2Pos);
        // Tapped, the car rocks on its jacks and its loose wheels rattle.
        car.WhenPressed(() =>
        {
            car.PunchPosition((0, 14), 0.6f);
            Sounds.Rattle.Play();
            foreach (var wheel in new[] { circle1, circle2 })
                if (wheel.Get<DraggableItem>().Enabled && !wheel.Get<DraggableItem>().dragging)
                    wheel.Node.PunchRotation(25, 0.6f);
        });
        spot1.MeetsOnly(circle1, circle2);
        spot2.MeetsOnly(circle1, circle2);

        // The toys the baby has thrown out of the pram: put back, each is thrown out again.
        var cry = inPram.Group("crying", Vec.Zero, (200, 200)).Trigger(1);
        Image Toy(Sprite sprite, string name, Vec at, float height, AudioClip sound)
        {
            var toy = stage.Picture(sprite, at, height: height).Named(name).Draggable();
            toy.Get<DraggableItem>().DragStartedEvent.AddListener(sound.Play);
            // She pushes it away: it leaves the finger and floats back.
            return toy.Trigger(0.6f).MeetsOnly(cry).WhenTouched(_ =>
            {
                CryHarder();
                toy.Get<DraggableItem>().OnPointerUp(null);
            });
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
            // He steps back from the pram, so that the handstand is clear of it.
            baba.MoveX(DadClear, 0.6f).Ease(Ease.OutQuad);
            thought.Hide();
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
