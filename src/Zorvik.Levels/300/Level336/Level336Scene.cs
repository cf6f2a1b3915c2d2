namespace Zorvik.Levels;

/// <summary>
/// Treats rain down on a puppy in the kitchen: a bone, meat and a drumstick, but also chocolate and germs, which are
/// bad for a dog. It must catch the bone and the meat as they come, and stay clear of all that would make it ill.
/// What it catches goes straight into its mouth.
/// </summary>
sealed class Level336Scene : LevelScene
{
    const float Top = 580, Landing = -630, Parked = 900, Breath = 2;

    /// <summary>Under the middle slot, where nothing harmful of the first shower may fall.</summary>
    const float Start = 0;
    static readonly float[] Slots = [-300, 0, 300];

    static readonly (string Name, Sprite Look)[] Falling =
    [
        ("virus a", Stock.Microbe), ("chocolate", Stock.ChocolateBar), ("bone", Stock.Bone),
        ("chocolate", Stock.ChocolateBar), ("virus b", Stock.Microbe), ("meat", Stock.CutOfMeat),
        ("drumstick", Stock.PoultryLeg), ("virus c", Stock.Microbe), ("chocolate", Stock.ChocolateBar),
    ];

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var places = Slots.Select((x, i) => kitchen.Group($"slot {i + 1}", (x, Top))).ToArray();
        var target = kitchen.Group("landing", (0, Landing));

        // Paw prints either side say it trots where it is led.
        var paws = new[] { -1, 1 }.Select(side => kitchen.Picture(Stock.PawPrints, (Start + side * 190, Stage.Ground - 20),
            height: 90).Named("paw prints").Faded(0.55f)).ToArray();
        foreach (var print in paws) print.TakesPresses = false;

        var calm = Pets.Dog.Look(PetMood.Happy, PetPose.Stand);
        var dog = kitchen.Stand(calm, Start, height: 250).Named("dog")
            .Draggable(DraggableItem.DragType.Horizontal).Decoy(Sounds.Bark);
        dog.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            foreach (var print in paws) print.FadeTo(0, 0.4f);
        });
        // It catches with its head and front, above where what it missed comes to rest.
        var body = dog.Node.Rect;
        dog.With(new Collider { Area = Rect.Around(body.Centre + (0, body.Size.Y * 0.2f), body.Size * (0.6f, 0.5f)) });
        var guy = dog.Relay();

        var items = Falling.Select(item => kitchen.Picture(item.Look, (0, Parked), height: 120).Named(item.Name)
            .Trigger(0.8f).MeetsOnly(dog).Node).ToArray();
        dog.MeetsOnly(items);

        // The treats fall after a breath, once the puppy has had a moment to look up.
        var rules = stage.Group("rules", (0, 150));
        var script = new Level336
        {
            healthAudio = Sounds.Yum, guy = guy, items = items, places = places, targetPlace = target,
        };
        rules.After(Breath, () => rules.Add(script));

        // The first shower is gentle: whatever harmful thing was dealt the slot over the puppy trades places with
        // the bone, so that its first catch is a treat and not a faint.
        var dealt = false;
        rules.EachFrame(() =>
        {
            if (dealt || items[2].Y >= Parked) return;
            dealt = true;
            var over = items.Take(3).FirstOrDefault(item => item != items[2] && MathF.Abs(item.X - Start) < 1);
            if (over is not null) (over.X, items[2].X) = (items[2].X, over.X);
        });

        // Eager, it trots on the spot while it waits to be led.
        var (feet, clock) = (dog.Node.Y, 0f);
        dog.EachFrame(() =>
        {
            clock += GameClock.Step;
            var trotting = dog.Sprite == calm && !script.resetted;
            dog.Node.Y = feet + (trotting ? 10 * MathF.Abs(MathF.Sin(clock * 7)) : 0);
            dog.Node.Rotation = trotting ? 3 * MathF.Sin(clock * 7) : 0;
        });

        // A hand can't catch what falls: it spins off the fingers, and the puppy barks that it is its job.
        var (sat, pet) = (false, (Sprite?)null);
        void Eager()
        {
            if (script.resetted || sat) return;
            dog.Sprite = pet = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            Sounds.Bark.Play();
            dog.After(0.9f, () => dog.Sprite = dog.Sprite == pet ? calm : dog.Sprite);
        }
        foreach (var item in items)
            item.WhenPressed(() =>
            {
                item.PunchRotation(35, 1, swings: 4);
                Eager();
            });

        // A good bite goes down the hatch with a chomp and cheers it up for a moment; chocolate or a germ makes it
        // faint; a treat let fall bounces on the floor, spoilt and grey, and makes it sad.
        guy.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name.Contains("virus") || other.Name == "chocolate")
            {
                dog.Sprite = Pets.Dog.Look(PetMood.Fainted, PetPose.Lie);
                Sounds.Howl.Play();
                return;
            }
            var happy = dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            Sounds.Munch.Play();
            dog.After(1.1f, () => dog.Sprite = script.resetted || sat || dog.Sprite != happy ? dog.Sprite : calm);
            var size = dog.Node.Size;
            var mouth = dog.Node.Position + (size.X * 0.36f, size.Y * 0.72f);
            var bite = kitchen.Picture(other.Get<Image>().Sprite!, other.Node.Position, height: 120).Named("bite");
            bite.TakesPresses = false;
            bite.MoveTo(mouth, 0.25f).Ease(Ease.InQuad);
            bite.ScaleTo(0.1f, 0.3f).Ease(Ease.InQuad).OnComplete(() => bite.Node.Destroy());
        });
        foreach (var treat in new[] { items[2], items[5], items[6] })
        {
            var spoilt = false;
            treat.EachFrame(() =>
            {
                if (spoilt || treat.Y > Landing || !treat.Get<Image>().Enabled) return;
                spoilt = true;
                treat.Get<Image>().Color = new Color(0.62f, 0.62f, 0.66f, 1);
                treat.PunchPosition((0, 60), 0.8f, swings: 3);
                Sounds.Thud.Play();
                if (dog.Sprite == calm) dog.Sprite = Pets.Dog.Look(PetMood.Sad, PetPose.Stand);
            });
        }
        // Fed, it sits down happily with its treats as soon as the last of the shower has fallen past its nose, and
        // what it kept clear of is swept away.
        void SitDown()
        {
            if (sat) return;
            sat = true;
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Sit);
            Sounds.Bark.Play();
            foreach (var item in items.Where(item => item.Get<Image>().Enabled)) item.FadeTo(0, 0.3f);
        }
        // Below this, a falling thing has passed the bottom of the catching reach and can touch it no more.
        var nose = feet + body.Centre.Y - body.Size.Y * 0.05f - 55;
        rules.EachFrame(() =>
        {
            if (!script.resetted && items.Skip(6).All(item => item.Y < nose)) SitDown();
        });
        stage.WhenWon(SitDown);
    }
}
