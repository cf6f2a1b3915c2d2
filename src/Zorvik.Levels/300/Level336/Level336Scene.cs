namespace Zorvik.Levels;

/// <summary>
/// Treats rain down on a puppy in the kitchen: a bone, meat and a drumstick, but also chocolate and germs, which are
/// bad for a dog. It must catch the bone and the meat as they come, and stay clear of all that would make it ill.
/// </summary>
sealed class Level336Scene : LevelScene
{
    const float Top = 580, Landing = -630, Parked = 900;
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

        var calm = Pets.Dog.Look(PetMood.Happy, PetPose.Stand);
        var dog = kitchen.Stand(calm, 0, height: 250).Named("dog")
            .Draggable(DraggableItem.DragType.Horizontal).Decoy(Sounds.Bark);
        // It catches with its head and front, above where what it missed comes to rest.
        var body = dog.Node.Rect;
        dog.With(new Collider { Area = Rect.Around(body.Centre + (0, body.Size.Y * 0.2f), body.Size * (0.6f, 0.5f)) });
        var guy = dog.Relay();

        var items = Falling.Select(item => kitchen.Picture(item.Look, (0, Parked), height: 120).Named(item.Name)
            .Trigger(0.8f).MeetsOnly(dog).Node).ToArray();
        dog.MeetsOnly(items);

        var script = stage.Group("rules", (0, 150)).Add(new Level336
        {
            healthAudio = Sounds.Yum, guy = guy, items = items, places = places, targetPlace = target,
        });

        // A good bite cheers it up; chocolate or a germ makes it faint; a treat let fall makes it sad.
        guy.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name.Contains("virus") || other.Name == "chocolate")
            {
                dog.Sprite = Pets.Dog.Look(PetMood.Fainted, PetPose.Lie);
                Sounds.Howl.Play();
                return;
            }
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            dog.After(0.5f, () => dog.Sprite = script.resetted ? dog.Sprite : calm);
        });
        foreach (var treat in new[] { items[2], items[5] })
            treat.EachFrame(() =>
            {
                if (treat.Y <= Landing && treat.Get<Image>().Enabled && dog.Sprite == calm)
                    dog.Sprite = Pets.Dog.Look(PetMood.Sad, PetPose.Stand);
            });
        stage.WhenWon(() =>
        {
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Sit);
            Sounds.Bark.Play();
        });
    }
}
