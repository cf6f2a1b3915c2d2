namespace Zorvik.Levels;

/// <summary>
/// Rocks in a lake, and a boy who walks to his dog over them: along the high rocks, over the first drawbridge, down
/// the ladder and over the second one. A single lever works both bridges, so one is always up when the other is down:
/// up lets him over the first, down over the second, and it has to be pulled across while he is between them.
/// </summary>
sealed class Level276Scene : LevelScene
{
    const float High = 100, Low = -300, Water = -420;
    const float Gap0From = -190, Gap0To = -70, Gap1From = 250, Gap1To = 350, Raised = 75;
    const float KnobLow = -60, KnobHigh = 125;

    /// <summary>The knob's heights from which the walk lets him over the first bridge, and up to which over the second.</summary>
    const float FirstBridgeDown = 60, SecondBridgeDown = 5;
    static readonly Vec LeverAt = (-345, -205);
    static readonly Color Stone = Palette.Wood, StoneShade = Color.Hex(0x9C6B40), Grass = Palette.Leaf, GrassShade = Color.Hex(0x369E70);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        sky.Picture(Stock.Sun, (330, 350), height: 150).Named("sun").Decoy(Sounds.Sparkle);
        sky.Picture(Stock.Cloud, (-250, 330), height: 120).Named("cloud").Decoy(Sounds.Wind);

        var lake = sky.Box(Palette.Sky, (0, (Water - 690) / 2), (1000, Water + 690), 0).Named("lake");
        lake.Decoy(Sounds.Splash);
        foreach (var (x, y) in new[] { (-360, -520), (-20, -600), (240, -500), (420, -630) })
            sky.Box(Color.Hex(0x8AD0F5), (x, y), (120, 12), 6).Named("ripple");

        // The gaps: each is the water at its foot, and feels him on the way across. Drawn before the rocks, it leaves a
        // boy who falls in behind the rocks and the water alike.
        var gaps = new[] { (Gap0From, Gap0To, High), (Gap1From, Gap1To, Low) }.Select((gap, i) =>
        {
            var (from, to, top) = gap;
            var node = sky.Group($"gap {i}", ((from + to) / 2, (Water - 690) / 2), (to - from, Water + 690));
            node.Box(Palette.Sky, Vec.Zero, node.Size, 0);
            node.Box(Color.Hex(0x8AD0F5), (0, node.Size.Y / 2 - 8), (to - from, 16), 0);
            var band = new Rect((-(to - from) / 2 + 20, top - 20 - node.Y), (to - from - 40, 60));
            node.Add(new Collider { Area = band });
            return node;
        }).ToArray();

        // The rocks: the high ones on the left, the low ones on the right, the ladder down the face of the second.
        Rock(sky, -500, Gap0From, High);
        Rock(sky, Gap0To, 200, High);
        Rock(sky, 100, Gap1From, Low);
        Rock(sky, Gap1To, 500, Low);
        sky.Picture(Drawn.Level276.Ladder, (175, (High + Low) / 2), height: 420).Rotated(-7).Named("ladder");

        // Where he goes: from the tree by the first rock's edge to his dog on the last.
        sky.Stand(Drawn.Prop.Tree, -455, High + 10, height: 230).Named("tree").Decoy(Sounds.Rub);
        var dog = sky.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), 455, Low + 10, height: 150).Named("dog");
        dog.WhenPressed(() => dog.Wiggle(Sounds.Bark));

        // The drawbridges, hinged at their left ends and hung from a post on the same side by a chain.
        var bridges = new[] { (Gap0From, High), (Gap1From, Low) }.Select((hinge, i) =>
        {
            var (x, y) = hinge;
            sky.Box(StoneShade, (x - 22, y + 60), (16, 150), 8).Named("post");
            var bridge = sky.Group($"bridge {i}", (x, y - 14), (10, 10));
            var plank = bridge.Picture(Drawn.Level276.Plank, (70, 0), width: 140).Named($"bridge {i} plank");
            var tip = bridge.Group("tip", (128, 6));
            Vec hook = (x - 22, y + 130);
            var chain = sky.Stroke(Palette.Ink, hook, (x + 128, y), 7).Named("chain");
            chain.EachFrame(() => Span(chain, hook, sky.ToLocal(tip.WorldPosition) ?? hook));
            plank.WhenPressed(() =>
            {
                Sounds.Creak.Play();
                plank.PunchPosition((0, -6), 0.4f);
            });
            return bridge;
        }).ToArray();

        // The lever: the knob runs in its slot, and its red ball is drawn on the box, over the slot.
        var lever = sky.Group("lever", LeverAt);
        var knob = lever.Group("lever knob", (0, KnobHigh), (150, 150)).DraggableBetween((0, KnobLow), (0, KnobHigh));
        var ballSpot = knob.Group("ball spot");
        lever.Picture(Drawn.Level276.LeverBox, (0, (KnobLow + KnobHigh) / 2), height: 300).Named("lever box");
        var ball = lever.Picture(Drawn.Level276.Knob, (0, KnobHigh), height: 96).Named("lever ball");
        ball.TakesPresses = false;
        knob.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Switch.Play);
        var was = knob.Position.Y;
        knob.EachFrame(() =>
        {
            var y = knob.Position.Y;
            const float Between = FirstBridgeDown - SecondBridgeDown;
            bridges[0].Rotation = Raised * Math.Clamp((FirstBridgeDown - y) / Between, 0, 1);
            bridges[1].Rotation = Raised * Math.Clamp((y - SecondBridgeDown) / Between, 0, 1);
            if (MathF.Abs(y - was) > 25)
            {
                was = y;
                Sounds.Creak.Play();
            }
        });

        // The boy, at a third of his size: the walk makes him half as big again.
        var boy = sky.Group("kid", (-420, High), (60, 40)).Scaled(1.5f);
        var look = boy.Stand(Cast.Boy.Look(Mood.Happy, Pose.Stand), 0, 0, height: 140).Named("boy");
        boy.Add(new Collider { Area = new Rect((-15, 0), (30, 24)) }).MeetsOnly([.. gaps]);
        foreach (var gap in gaps) gap.MeetsOnly(boy);
        look.WhenPressed(() => look.Wiggle(Sounds.Giggle));
        var (last, stride, splashed, won, started) = (boy.Position, 0f, false, false, false);
        look.EachFrame(() =>
        {
            if (won) return;
            var moved = boy.Position - last;
            last = boy.Position;
            var falling = !boy.Get<Collider>().Enabled;
            stride += moved.Length;
            look.Sprite = falling ? Cast.Boy.Look(Mood.Scared, Pose.Jump)
                : moved == Vec.Zero ? Cast.Boy.Look(Mood.Happy, started ? Pose.Stand : Pose.Wave)
                : Cast.Boy.Look(Mood.Happy, stride % 80 < 40 ? Pose.Walk : Pose.Run);
            if (!falling) splashed = false;
            else if (!splashed && boy.Y < Water)
            {
                splashed = true;
                Sounds.Splash.Play();
                var splash = sky.Picture(Drawn.Level276.Splash, (boy.X, Water + 50), width: 200).Named("splash");
                splash.PopIn(0.2f);
                splash.After(0.9f, splash.Node.Destroy);
            }
        });

        stage.WhenWon(() =>
        {
            won = true;
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            Sounds.Bark.Play();
            look.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });

        var level = new Level276
        {
            fallSound = Sounds.Fall,
            kid = boy,
            kidPoses = [sky.Group("start", (-420, High)), sky.Group("top of the ladder", (200, High)),
                sky.Group("foot of the ladder", (150, Low)), sky.Group("by the dog", (405, Low))],
            red2 = knob,
            red1ref = ballSpot,
            red1 = ball.Node,
            triggers = [.. gaps.Select(gap => gap.Add(new TriggerEmitter()))],
        };
        var rules = stage.Group("verdict", (60, 290));
        rules.Voice(Sounds.Steps, loop: true);
        // He waves to his dog across the water for a moment before he sets off.
        rules.After(1.5f, () =>
        {
            started = true;
            rules.Add(level);
        });
    }

    /// <summary>Lays a stroke from one point to another, as the chain of a bridge that moves.</summary>
    static void Span(Image stroke, Vec from, Vec to)
    {
        stroke.Node.Position = (from + to) / 2;
        stroke.Node.Width = from.DistanceTo(to) + stroke.Node.Height;
        stroke.Node.Rotation = (to - from).Angle;
    }

    /// <summary>A rock standing in the lake, with grass on its top.</summary>
    static void Rock(Node sky, float left, float right, float top)
    {
        var (width, height) = (right - left, top - Water + 80);
        var rock = sky.Group("rock", ((left + right) / 2, top - height / 2), (width, height));
        rock.Box(Stone, Vec.Zero, (width, height), 26);
        rock.Box(StoneShade, (width / 2 - 22, 0), (44, height - 30), 20);
        foreach (var (x, y) in new[] { (-0.25f, 0.1f), (0.15f, -0.2f), (-0.1f, -0.35f) })
            rock.Oval(StoneShade, (x * width, y * height), (38, 22));
        foreach (var (x, y, share) in new[] { (-0.1f, 0.28f, 0.5f), (0.12f, -0.05f, 0.45f) })
            rock.Box(StoneShade, (x * width, y * height), (share * width, 8), 4);
        rock.Box(GrassShade, (0, height / 2 - 22), (width + 6, 30), 15);
        rock.Box(Grass, (0, height / 2 - 12), (width + 6, 26), 13);
    }
}
