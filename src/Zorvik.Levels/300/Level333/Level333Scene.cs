namespace Zorvik.Levels;

/// <summary>
/// The monkey is thirsty, and the jar's water lies far below its spout, out of reach of any paw. Three marks climb
/// the glass to the spout and three rocks lie about: each rock dropped in lifts the water a mark.
/// </summary>
sealed class Level333Scene : LevelScene
{
    /// <summary>The jar's glass, from its left wall to its right, and its inside from the floor up.</summary>
    const float JarX = -20, Inside = 264, JarFloor = -547, Rim = -35, RockSize = 112;

    static readonly float[] Marks = [-318, -206, -92];

    protected override void Build(Stage stage)
    {
        var backdrop = stage.Backdrop(Drawn.Backdrop.Savanna);
        // Whatever falls lands on the ground, inside the screen.
        stage.Group("ground", (0, Stage.Ground - 50), (1200, 100)).Solid();
        stage.Group("left wall", (-550, 0), (100, 1800)).Solid();
        stage.Group("right wall", (550, 0), (100, 1800)).Solid();

        // The palm stands in the backdrop, so that its leaves end at the frame.
        var palm = backdrop.Stand(Stock.PalmTree, -300, Stage.Horizon - 40, height: 500).Named("palm");
        palm.WhenPressed(() =>
        {
            Sounds.Rattle.Play();
            if (!Tweens.IsTweening(palm.Node)) palm.PunchRotation(5, 1.1f, 4);
        });
        // Far too heavy to lift: it rocks on the spot and groans.
        var boulder = stage.Stand(Stock.Rock, -330, Stage.Ground, height: 200).Named("boulder");
        boulder.WhenPressed(() =>
        {
            Sounds.Groan.Play();
            if (Tweens.IsTweening(boulder.Node)) return;
            boulder.PunchRotation(6, 1.1f, 4);
            boulder.PunchScale(-0.06f, 1.1f, 2);
        });

        var jar = stage.Picture(Drawn.Level333.Jar, (JarX + 40, Stage.Ground + 5 + 270), height: 540).Named("jar");
        jar.Decoy(Sounds.Knock);
        foreach (var x in new[] { JarX - 141, JarX + 141 })
            stage.Group("glass", (x, (JarFloor + Rim) / 2), (18, Rim - JarFloor)).Solid();
        stage.Group("glass", (JarX, JarFloor - 10), (300, 20)).Solid();

        // The water is a tall block behind the glass; only what lies inside the jar shows.
        var inside = stage.Group("inside", (JarX, (JarFloor + Rim) / 2), (Inside, Rim - JarFloor)).With(new Mask(30));
        var water = inside.Box(Palette.Sky.WithAlpha(0.8f), (0, -420 - (JarFloor + Rim) / 2), (Inside, 520), 0)
            .Named("water").Pivoted((0.5f, 1));
        water.Box(Palette.Sky.Lighten(0.4f), (0, -8), (Inside, 16), 8);
        var waterTrig = water.Trigger(1).Relay();
        Node[] targets = [.. Marks.Select(y => inside.Group("mark", (0, y - inside.Position.Y)))];
        foreach (var y in Marks) stage.Box(Palette.Paper, (JarX - 100, y), (46, 10), 5).Named("notch");

        var fall = stage.Picture(Drawn.Level333.Stream, (228, -318), height: 440).Named("waterfall").Hidden();
        fall.WhenShown(() => fall.ScaleTo((1, 0), 0.4f).From().Ease(Ease.OutQuad));
        var coconut = stage.Stand(Stock.Coconut, 262, Stage.Ground, height: 100).Named("coconut");
        coconut.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(coconut.Node)) coconut.PunchPosition((0, 50), 1, 3);
        });
        var splash = stage.Picture(Drawn.Level333.Splash, (262, Stage.Ground + 110), width: 130).Hidden();
        fall.WhenShown(() => splash.After(0.4f, () => splash.PopIn(0.3f)));

        var monkey1 = stage.Group("thirsty monkey", (380, Stage.Ground));
        var sad = monkey1.Picture(Stock.Monkey, (0, 140), height: 260).Named("monkey");
        var dream = monkey1.Picture(Drawn.Prop.ThoughtBubble, (-60, 400), width: 190);
        dream.Picture(Stock.Droplet, (4, 16), height: 90);
        sad.WhenPressed(() =>
        {
            sad.Wiggle(Sounds.Grumble);
            dream.PunchScale(0.15f, 0.5f);
        });
        var monkey2 = stage.Group("happy monkey", (370, Stage.Ground)).Hidden();
        monkey2.Picture(Stock.Monkey, (0, 150), height: 280).Rotated(-10);
        monkey2.Picture(Drawn.Prop.Sparkle, (-20, 330), height: 90);
        monkey2.WhenShown(() =>
        {
            Sounds.Cheer.Play();
            monkey2.PunchPosition((0, 40), 0.8f, 3);
        });

        var rocks = new List<Level333.Rock>();
        var range = stage.Group("rock range", Stage.Area.Centre, Stage.Area.Size - (120, 120));
        // The rock nearest the jar keeps clear of the water's edge, which would count it as dropped in.
        Vec[] spots = [(-440, Stage.Ground + RockSize / 2), (-330, Stage.Ground + 180 + RockSize / 2), (-232, Stage.Ground + RockSize / 2)];
        foreach (var (i, spot) in spots.Index())
        {
            var rock = stage.Picture(Stock.Rock, spot, height: RockSize)
                .Named($"rock {i + 1}").Solid(0.9f, round: true).With(new Body { IsKinematic = true, Mass = 1 });
            var drag = rock.Node.Add(new DraggableItemV2 { useRb2d = true, constrainPosition = true, constaintsRect = range });
            drag.DragStartedEvent.AddListener(() =>
            {
                Sounds.Pop.Play();
                rock.Node.BringToFront();
            });
            // A rock that lands outside the water knocks and hops, and the jar shivers if it hit the glass.
            rock.Node.Add(new TriggerEmitter()).OnCollisionEnter2d.AddListener(hit =>
            {
                if (hit.RelativeVelocity.Length <= 250) return;
                Sounds.Knock.Play();
                if (hit.RelativeVelocity.Length < 500 || rock.Node.SiblingIndex < inside.SiblingIndex
                    || hit.Other.Name is not ("ground" or "glass")) return;
                var body = rock.Node.Get<Body>();
                body.Velocity = (rock.Node.Position.X < JarX ? -50 : 50, 260);
                rock.PunchScale(-0.12f, 0.4f, 2);
                if (hit.Other.Name == "glass") jar.PunchRotation(2, 0.6f, 4);
            });
            rocks.Add(new() { DI = drag });
        }
        // A rock that is in sinks behind the water.
        water.WhenTouched(rock =>
        {
            if (rock.Name.StartsWith("rock")) rock.Node.SiblingIndex = inside.SiblingIndex;
        });
        jar.Node.BringToFront();
        foreach (var notch in stage.Node.Children.Where(node => node.Name == "notch").ToArray()) notch.BringToFront();

        stage.Group("rules", (-250, 250)).Add(new Level333
        {
            pourAudio = Sounds.Pour, dropWaterAudio = Sounds.Splash, rocks = rocks, waterTrig = waterTrig,
            water = water.Node, waterTargets = targets, waterFall = fall.Node, monkey1 = monkey1, monkey2 = monkey2,
        });
    }
}
