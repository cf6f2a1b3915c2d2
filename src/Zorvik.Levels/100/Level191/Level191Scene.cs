namespace Zorvik.Levels;

/// <summary>
/// A cat after a fish, and a dog between them that watches one side of the yard: the pale light of its look shows
/// which. A tap turns its head. The cat crosses only behind the dog's back, resting at the bush while the head turns.
/// </summary>
sealed class Level191Scene : LevelScene
{
    const float CatHeight = 180, Strip = 130;
    static readonly Vec Eye = (70, 215);
    static readonly Vec DogAt = (0, -330), CatAt = (330, Stage.Ground + CatHeight / 2), FishAt = (-350, -520);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var zone1 = stage.Group("zone1", (-(500 + Strip) / 2, -100), (500 - Strip, 1180)).Trigger(1);
        var zone2 = stage.Group("zone2", ((500 + Strip) / 2, -100), (500 - Strip, 1180)).Trigger(1);

        var (dogRight, dogLeft) = (Pets.Dog.Look(PetMood.Angry, PetPose.Stand), Pets.Dog.Look(PetMood.Angry, PetPose.Stand).Flipped());
        var (gazeRight, gazeLeft) = (Drawn.Level191.Gaze, Drawn.Level191.Gaze.Flipped());
        var gaze = stage.Picture(gazeRight, DogAt + Eye, width: 560).Named("gaze").Pivoted((0, 0.92f));
        gaze.TakesPresses = false;
        var dog = stage.Stand(dogRight, DogAt.X, DogAt.Y, height: 300).Named("dog").PressedWithin(0.7f);
        stage.Stand(Drawn.Prop.Bush, 0, Stage.Ground - 40, height: 150).Named("bush").Decoy(Sounds.Wind);

        stage.Picture(Drawn.Prop.Plate, FishAt + (0, -40), width: 240);
        var fish = stage.Group("fish", FishAt, (170, 120));
        fish.Picture(Stock.Fish, Vec.Zero, height: 120).Named("a fish").Rotated(-10).Decoy(Sounds.Splash);

        var walking = Pets.Cat.Look(PetMood.Hungry, PetPose.Walk).Flipped();
        var cat = stage.Group("cat", CatAt, (CatHeight * 1.4f, CatHeight));
        cat.Group("mouth", (-CatHeight * 0.45f, CatHeight * 0.1f));
        var catPicture = cat.Picture(walking, Vec.Zero, height: CatHeight);
        cat.DraggableBetween((-430, Stage.Ground + 20), (430, Stage.Ground + 200)).Trigger(0.4f).MeetsOnly(zone1, zone2, fish);
        fish.Trigger(0.8f).MeetsOnly(cat);
        cat.Voice(Sounds.Steps, loop: true);
        cat.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Meow.Play);
        dog.Voice(Sounds.Bark, loop: true);

        var rules = stage.Group("yard", (0, 250));
        var level = rules.Add(new Level191
        {
            blinkSound = Sounds.Swish, eatSound = Sounds.Munch,
            dog = dog, dogRight = dogRight, dogLeft = dogLeft,
            lookButton = dog.Holdable(),
            cat = cat.Relay(),
            tickSpot = rules,
        });

        // The light of the dog's look lies on the side it watches, and goes out while it runs.
        dog.EachFrame(() =>
        {
            gaze.Node.Active = !level.over;
            gaze.Sprite = level.lookingRight ? gazeRight : gazeLeft;
            gaze.Node.Pivot = (level.lookingRight ? 0 : 1, 0.92f);
            gaze.Node.Position = DogAt + (level.lookingRight ? Eye.X : -Eye.X, Eye.Y);
        });
        stage.WhenWon(() =>
        {
            catPicture.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
            Sounds.Purr.Play(0.6f);
        });
    }
}
