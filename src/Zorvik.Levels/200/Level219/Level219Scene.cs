namespace Zorvik.Levels;

/// <summary>
/// A parked car has slipped its brake on the brow of a hill, and the rock at the bottom waits for it. Its owner can
/// only watch. The one soft thing in sight is the cloud, where a bird bounces as on a cushion.
/// </summary>
sealed class Level219Scene : LevelScene
{
    /// <summary>The brow of the hill, where the car's back wheel stands; the road falls from it at forty degrees.</summary>
    static readonly Vec Brow = (-330, 60);

    /// <summary>Where the back wheel ends: the front of the car is then at the foot of the hill, against the rock.</summary>
    static readonly Vec End = (50, -259);

    const float FootY = -400;

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Drawn.Level219.Hill, (0, -100)).Sized((1000, 1180));
        meadow.Picture(Stock.Sun, (-380, 390), height: 130).Decoy(Sounds.Ding);
        meadow.Stand(Drawn.Prop.Tree, -470, Brow.Y - 10, height: 260);

        var rock = meadow.Stand(Stock.Rock, 345, FootY - 20, height: 250).Named("rock").Decoy(Sounds.Thud);
        var owner = Cast.Man with { Top = Palette.Sky, Hair = Hair.Curly };
        var (worried, sad, glad) = (owner.Look(Mood.Scared, Pose.Reach), owner.Look(Mood.Crying, Pose.Stand),
            owner.Look(Mood.Laughing, Pose.Cheer));
        var man = meadow.Stand(worried, -415, Brow.Y - 4, height: 270).Named("owner").Decoy(Sounds.Nope);

        var car = meadow.Stand(Drawn.Prop.CarRed, Brow.X, Brow.Y + 14, height: 130).Named("car").Pivoted((0.12f, 0.04f));
        car.WhenPressed(Sounds.Horn.Play);
        var carTarget = meadow.Group("car target", End + (0, 14));

        // The bird bounces on the cloud, to show how soft it is, and keeps doing so wherever the cloud goes.
        var cloud = meadow.Picture(Stock.Cloud, (110, 300), height: 250).Named("cloud").Tagged("Player").Draggable();
        var bird = meadow.Picture(Stock.Bird, Vec.Zero, height: 90).Named("bird").Pivoted((0.5f, 0)).Mirrored();
        var hop = 0f;
        bird.EachFrame(() =>
        {
            hop += Clock.Delta;
            bird.Node.Position = cloud.Node.Position + (40, 40 + 55 * MathF.Abs(MathF.Sin(MathF.PI * hop / 0.9f)));
        });
        cloud.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Whoosh.Play);

        // The drop target is wider than the gap between the road and the rock.
        var spot = meadow.Group("cushion spot", (215, -300), (300, 300)).Trigger(1);
        cloud.Trigger(0.6f).MeetsOnly(spot);
        spot.MeetsOnly(cloud);
        var triggerEmitter = spot.Relay();
        spot.WhenTouched(_ =>
        {
            Sounds.Boing.Play();
            cloud.PunchScale(0.12f, 0.5f);
        });

        // The crash: a bang against the rock and a puff of smoke that drifts up and away.
        var crash = meadow.Group("crash", (250, -300));
        var boom = crash.Picture(Stock.Collision, Vec.Zero, height: 280).Named("bang").Hidden();
        var smoke = crash.Picture(Drawn.Prop.Smoke, (-40, 60), height: 200).Named("smoke").Hidden();
        var crashed = false;
        var expAnim = crash.Add(new Animator());
        expAnim["explosion"] = new Timeline()
            .Active(boom, (0, true), (0.7f, false)).Scale(boom, (0, 0.3f), (0.2f, 1.15f), (0.45f, 1))
            .Active(smoke, (0, false), (0.3f, true), (1.9f, false))
            .Move(smoke, (0.3f, (-40, 60)), (1.9f, (-90, 260))).Fade(smoke, (0.3f, 1), (1.9f, 0))
            .Event(0, () =>
            {
                crashed = true;
                car.PunchPosition((-24, 10), 0.5f);
                rock.PunchRotation(4, 0.5f);
            });

        // The owner despairs at the crash, and cheers when the cloud catches his car.
        man.EachFrame(() =>
        {
            if (car.Node.WorldPosition.X < carTarget.WorldPosition.X - 100) crashed = false;
            var look = crashed ? sad : worried;
            if (!LevelOutcome.Current.IsWon && man.Sprite != look) man.Sprite = look;
        });
        stage.WhenWon(() =>
        {
            man.Sprite = glad;
            Sounds.Boing.Play();
            cloud.PunchScale(0.15f, 0.7f);
            car.PunchPosition((-30, 16), 0.7f, swings: 3);
            man.JumpTo(man.Node.Position, 50, 0.6f, jumps: 2);
        });

        stage.Add(new Level219
        {
            carSound = Sounds.Engine, crashSound = Sounds.Crash, car = car.Node, triggerEmitter = triggerEmitter,
            cloud = cloud.Get<DraggableItem>(), carTarget = carTarget, expAnim = expAnim,
            tickAt = stage.Group("tick spot", (-200, 300)),
        });
    }
}
