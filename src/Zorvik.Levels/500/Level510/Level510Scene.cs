namespace Zorvik.Levels;

/// <summary>
/// A kitten sleeps in its bed in the kitchen, its plate empty beside it, and dreams of dinner: a plate of yarn, a
/// ball, a feather and a toy mouse. Grandma stands guard over the family's dinner on the table, and a hand laid on
/// it gets a scolding. The four playthings lie about the kitchen; on the plate, they make the dream, and a tap on
/// the plate rings it like a dinner bell. Rung too soon, it only has the kitten open an eye.
/// </summary>
sealed class Level510Scene : LevelScene
{
    static readonly Vec PlateAt = (-20, -610), BedAt = (-300, -560), BubbleAt = (-150, -315);

    /// <summary>
    /// The playthings in the order of their tags: where they lie, where they go on the plate, and the sound they make
    /// when picked up.
    /// </summary>
    static readonly (string Name, string Tag, Vec At, Vec OnPlate, AudioClip Sound)[] Toys =
    [
        ("yarn", "Object", (-420, -90), (-92, 34), Sounds.Rub), ("ball", "Object2", (275, -645), (92, 30), Sounds.Boing),
        ("feather", "Object3", (-160, 185), (-34, 56), Sounds.Swish),
        ("toy mouse", "Player", (260, 150), (28, 38), Sounds.Squeak),
    ];

    static readonly Person Granny = Cast.Grandma with { Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        kitchen.Picture(Drawn.Prop.Shelf, (-150, 120), width: 320).Named("shelf").TakesPresses = false;
        kitchen.Picture(Drawn.Prop.Shelf, (270, 90), width: 300).Named("high shelf").TakesPresses = false;

        // The family's dinner, and Grandma watching over it.
        var granny = stage.Stand(Granny.Look(Mood.Calm, Pose.HandsOnHips), 410, Stage.Ground + 40, height: 530).Named("grandma");
        var table = stage.Stand(Drawn.Prop.Table, 200, height: 250).Named("table");
        table.TakesPresses = false;
        var cross = stage.Picture(Drawn.Prop.Anger, (300, 20), height: 70).Named("anger").Hidden();
        cross.TakesPresses = false;
        var dinner = stage.Group("dinner");
        var foods = new[] { (Stock.PoultryLeg, "chicken", 115f), (Stock.Shortcake, "cake", 200f), (Stock.Pie, "pie", 285f) }
            .Select(food => dinner.Picture(food.Item1, (food.Item3, -262), height: 100).Named(food.Item2)).ToArray();

        // The kitten, asleep in its bed, and its dream.
        var bed = stage.Picture(Drawn.Level510.CatBed, BedAt, width: 300).Named("cat bed");
        var kitten = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), BedAt.X, BedAt.Y - 24, height: 180).Named("kitten");
        stage.Picture(Drawn.Level510.CatBedFront, BedAt + (0, -34), width: 300).Named("bed rim").TakesPresses = false;
        var zzz = stage.Picture(Drawn.Prop.Zzz, BedAt + (-110, 150), height: 80).Named("zzz");
        zzz.TakesPresses = false;
        zzz.EachFrame(() => zzz.Node.Y = BedAt.Y + 150 + 10 * MathF.Sin((float)Clock.Time * 2));
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, BubbleAt, width: 420).Named("dream");
        var dreamPlate = bubble.Picture(Drawn.Prop.Plate, (6, -6), width: 290).Named("dream plate");
        foreach (var (name, _, _, onPlate, _) in Toys)
            dreamPlate.Picture(Toy(name), onPlate * 0.9f, height: 80).Named($"dream {name}").TakesPresses = false;

        // Its plate: larger to a thing let go over it than it looks.
        var plate = stage.Picture(Drawn.Prop.Plate, PlateAt, width: 320).Named("plate").Trigger(1.3f);
        var served = Toys.Select(toy =>
        {
            var item = plate.Picture(Toy(toy.Name), toy.OnPlate, height: 90).Named($"served {toy.Name}").Hidden();
            item.TakesPresses = false;
            return item.Node;
        }).ToArray();

        var room = stage.Group("toy range", (0, -100), (920, 1120));
        var toys = Toys.Select(toy =>
        {
            var thing = stage.Picture(Toy(toy.Name), toy.At, height: 110).Named(toy.Name).Tagged(toy.Tag)
                .Trigger(0.6f).MeetsOnly(plate);
            thing.Carried(room, homeSeconds: 0.5f);
            return thing;
        }).ToArray();
        plate.MeetsOnly(toys);

        var buttons = foods.Select(food => food.Holdable()).ToArray();
        var ring = plate.Holdable();
        stage.Group("rules", (-330, 300)).Add(new Level510
        {
            _pop = Sounds.Pop, _cat = Sounds.Meow, _foods = buttons, _plate = plate.Relay(), _plateItems = served,
        });

        // A hand on the family's dinner, and Grandma catches it.
        foreach (var (food, button) in foods.Zip(buttons))
            button.onPress.AddListener(() =>
            {
                if (LevelOutcome.Current.IsWon) return;
                granny.Sprite = Granny.Look(Mood.Angry, Pose.Point);
                granny.Node.Scale = (-1, 1);
                cross.PopIn();
                // The hand lifts it off the table, and she takes it back and sets it down with a thump.
                Tweens.Kill(food.Node);
                food.Node.PunchPosition((-40, 110), 1.1f, swings: 1);
                food.Node.PunchRotation(-14, 1.1f, swings: 2);
                Sounds.Nope.Play();
            });
        stage.ShowFailureFor(1.6f);
        granny.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || cross.Node.Active || Tweens.IsTweening(granny.Node)) return;
            granny.Node.PunchScale(0.04f, 0.6f);
            Sounds.Giggle.Play();
        });

        // The playthings each make their sound when picked up, and slide home unless they reach the plate.
        foreach (var (thing, toy) in toys.Zip(Toys))
            thing.Get<DraggableItemV2>().DragStartedEvent.AddListener(() =>
            {
                toy.Sound.Play();
                if (!Tweens.IsTweening(thing.Node)) thing.Node.PunchScale(0.15f, 0.4f);
            });

        // Touched, the kitten only stirs in its sleep; the plate rung too soon has it open an eye, and go back to
        // sleep.
        var (peekUntil, stirUntil) = (0.0, 0.0);
        foreach (var sleeper in new IHasNode[] { kitten, bed })
            sleeper.WhenPressed(() =>
            {
                if (LevelOutcome.Current.IsWon) return;
                stirUntil = Clock.Time + 0.9;
                if (!Tweens.IsTweening(zzz.Node)) zzz.Node.PunchScale(0.3f, 0.8f);
                Sounds.Purr.Play();
            });
        bubble.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(bubble.Node)) bubble.Node.PunchScale(0.08f, 0.6f);
            Sounds.Sparkle.Play();
        });
        ring.onPress.AddListener(() =>
        {
            Sounds.Ding.Play();
            if (LevelOutcome.Current.IsWon) return;
            peekUntil = Clock.Time + 1.2;
            if (!Tweens.IsTweening(bubble.Node)) bubble.Node.PunchScale(0.08f, 0.6f);
        });
        kitten.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            var peeking = Clock.Time < peekUntil;
            kitten.Sprite = Pets.Cat.Look(peeking ? PetMood.Calm : PetMood.Asleep, PetPose.Lie);
            kitten.Node.Rotation = Clock.Time < stirUntil ? 8 * MathF.Sin((float)(stirUntil - Clock.Time) * 12) : 0;
        });

        // With all four on its plate, the kitten smells its dream: the snores stop, it lifts its nose and sniffs,
        // and the plate glints, waiting to be rung.
        var glints = new Vec[] { (-165, 10), (165, 24), (0, -42), (-70, 70) }.Select((at, i) =>
        {
            var glint = plate.Picture(Drawn.Prop.Sparkle, at, height: 80).Named("glint").Hidden();
            glint.TakesPresses = false;
            glint.EachFrame(() => glint.Node.Scale = Vec.One * MathF.Max(0, MathF.Sin((float)Clock.Time * 5 + i * 1.6f)));
            return glint.Node;
        }).ToArray();
        var smelt = false;
        stage.Node.EachFrame(() =>
        {
            if (smelt || LevelOutcome.Current.IsWon || !served.All(item => item.Active)) return;
            smelt = true;
            foreach (var glint in glints) glint.Active = true;
            zzz.Node.Active = false;
            Sounds.Sparkle.Play(0.5f);
        });
        kitten.EachFrame(() =>
        {
            if (!smelt || LevelOutcome.Current.IsWon || Clock.Time < peekUntil) return;
            // A sniff is a few quick twitches of the nose, then a short pause.
            var beat = (float)(Clock.Time % 1.3);
            kitten.Sprite = Pets.Cat.Look(beat < 1 ? PetMood.Hungry : PetMood.Asleep, PetPose.Lie);
            kitten.Node.Rotation = beat < 1 ? 5 + 3 * MathF.Sin(beat * 32) : 0;
        });

        // Served its dream and called, it springs out of bed to play.
        stage.WhenWon(() =>
        {
            kitten.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            kitten.Node.Rotation = 0;
            kitten.Node.JumpTo(PlateAt + (-150, 10), 120, 0.6f);
            (zzz.Node.Active, bubble.Node.Active) = (false, false);
            plate.Node.PunchScale(0.1f, 0.5f);
            Sounds.Jump.Play();
        });
    }

    static Sprite Toy(string name) => name switch
    {
        "yarn" => Stock.Yarn, "ball" => Drawn.Level510.Ball, "feather" => Stock.Feather, _ => Drawn.Level510.ToyMouse,
    };
}
