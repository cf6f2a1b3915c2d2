namespace Zorvik.Levels;

/// <summary>
/// Nine things on the shelf, in three colours, over a red, a yellow and a green bowl. Sorted by colour, every bowl holds
/// three of a colour, and none three of a kind: the apples, the pears and the peppers each want a bowl of their own.
/// </summary>
sealed class Level247Scene : LevelScene
{
    const float ShelfTop = 60, TableLine = -540, Fruit = 100;

    /// <summary>Up off the heap by about two thirds of a fruit, and not out of the bowl.</summary>
    const float HopSpeed = 360;
    static readonly string[] Colours = ["red", "yellow", "green"];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        stage.Group("left wall", (-550, 0), (100, 2400)).Solid();
        stage.Group("right wall", (550, 0), (100, 2400)).Solid();
        stage.Group("table", (0, TableLine - 50), (1200, 100)).Solid();
        stage.Picture(Stock.FramedPicture, (-330, 320), height: 170).Named("picture").Decoy(Sounds.Knock);
        var shelf = stage.Picture(Drawn.Level247.Shelf, (0, ShelfTop - 45), width: 940).Named("shelf");
        shelf.With(new Collider { Area = Rect.Around((0, 30), (940, 30)), IsTrigger = false });

        var insides = stage.Group("insides");
        var fruits = stage.Group("fruits");
        var fronts = stage.Group("bowls");

        // On the shelf the colours are all mixed up, and so are the kinds.
        (string Kind, Sprite Look)[] shelved =
        [
            ("apple", Drawn.Level247.AppleRed), ("pepper", Drawn.Level247.PepperYellow), ("pear", Drawn.Level247.PearGreen),
            ("apple", Drawn.Level247.AppleYellow), ("pear", Drawn.Level247.PearRed), ("pepper", Drawn.Level247.PepperGreen),
            ("apple", Drawn.Level247.AppleGreen), ("pepper", Drawn.Level247.PepperRed), ("pear", Drawn.Level247.PearYellow),
        ];
        var things = shelved.Select((fruit, i) => Thing(fruits, fruit.Kind, fruit.Look, -400 + 100 * i)).ToArray();

        Sprite[] outsides = [Drawn.Level247.BowlRed, Drawn.Level247.BowlYellow, Drawn.Level247.BowlGreen];
        Sprite[] backs = [Drawn.Level247.BowlRedInside, Drawn.Level247.BowlYellowInside, Drawn.Level247.BowlGreenInside];
        var bowls = Enumerable.Range(0, 3).Select(i =>
        {
            var x = -315 + 315 * i;
            insides.Picture(backs[i], (x, TableLine + 70), width: 310);
            var bowl = fronts.Stand(outsides[i], x, TableLine, height: 89).Named($"{Colours[i]} bowl");
            // A wide, shallow bowl, so that what is in it shows: two side by side, and one on top.
            bowl.Group("bottom", (0, 14), (210, 28)).Solid();
            bowl.Group("left side", (-128, 46), (18, 64)).Rotated(50).Solid();
            bowl.Group("right side", (128, 46), (18, 64)).Rotated(-50).Solid();
            var inside = bowl.Group("inside", (0, 110), (270, 200)).Trigger(1).MeetsOnly([.. things]);
            return (Bowl: bowl, Inside: inside.Relay());
        }).ToArray();

        var level = new Level247 { bowls = [.. bowls.Select(bowl => bowl.Inside)] };

        // A while after the last thing fell in, any bowl of three that aren't alike, or of more, shakes its head, and
        // what doesn't belong in it hops up and drops back. A hop that falls back in is no new fall.
        var lastFall = double.MaxValue;
        var hopping = new Dictionary<Node, double>();
        foreach (var (_, inside) in bowls)
            inside.OnTriggerEnter2d.AddListener(other =>
            {
                if (!(hopping.TryGetValue(other.Node, out var until) && Clock.Time < until)) lastFall = Clock.Time;
            });
        fronts.EachFrame(() =>
        {
            if (Clock.Time - lastFall < 1.3 || LevelOutcome.Current.IsWon) return;
            lastFall = double.MaxValue;
            for (var i = 0; i < bowls.Length; i++)
            {
                var contents = level.bowlContents[i];
                if (contents.Count < 3 || contents.Count == 3 && contents.All(thing => thing.Name == contents.First().Name))
                    continue;
                bowls[i].Bowl.PunchRotation(10, 1, swings: 6);
                foreach (var thing in OddOnesOut(contents))
                {
                    thing.Get<Body>().Velocity = (0, HopSpeed);
                    hopping[thing] = Clock.Time + 1.5;
                }
                Sounds.Nope.Play();
                Sounds.Boing.Play();
            }
        });
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            foreach (var (bowl, _) in bowls) bowl.PunchScale(0.12f, 0.6f);
        });

        // The tick comes on the wall over the shelf.
        stage.Group("rules", (0, 320)).Add(level);
    }

    /// <summary>
    /// What doesn't belong in a bowl: all but the kind that has the most in it, or all of them if no kind has more than
    /// the others.
    /// </summary>
    static IEnumerable<Node> OddOnesOut(IReadOnlyCollection<Node> contents)
    {
        var kinds = contents.GroupBy(thing => thing.Name).OrderByDescending(kind => kind.Count()).ToArray();
        var keeps = kinds.Length == 1 || kinds[0].Count() > kinds[1].Count() ? kinds[0].Key : null;
        return contents.Where(thing => thing.Name != keeps);
    }

    /// <summary>A thing that falls and tumbles; picked up, it passes over everything else until it is let go.</summary>
    static Image Thing(Node fruits, string kind, Sprite sprite, float x)
    {
        var thing = fruits.Picture(sprite, (x, ShelfTop + Fruit / 2), height: Fruit).Named(kind).Draggable();
        var shape = new Collider
        {
            Area = Rect.Around(thing.Node.Rect.Centre - (0, thing.Node.Size.Y / 2 - 41), (82, 82)), IsRound = true,
            IsTrigger = false, Friction = 0.5f, Bounciness = 0.15f,
        };
        thing.With(shape).With(new Body { Mass = 0.3f, FixedRotation = true, Drag = 0.4f });
        var drag = thing.Get<DraggableItem>();
        drag.useRb2d = true;
        drag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Pop.Play();
            shape.Enabled = false;
        });
        // No hand lets go quite straight: on a heap, a thing rolls off to one side or the other.
        drag.DragEndedEvent.AddListener(() =>
        {
            shape.Enabled = true;
            thing.Get<Body>().Velocity = (Dice.Range(-90, 90), 0);
        });
        thing.Node.Add(new TriggerEmitter()).OnCollisionEnter2d.AddListener(hit =>
        {
            if (hit.RelativeVelocity.Length > 250) Sounds.Thud.Play();
        });
        return thing;
    }
}
