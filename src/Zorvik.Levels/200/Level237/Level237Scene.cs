namespace Zorvik.Levels;

/// <summary>
/// A kitchen floor: a fish on a plate, a dog sitting guard over it, a hungry cat, and a bone. The dog can't take its
/// eyes off the bone while it is held, so a bone whirled fast enough before it leaves it too dizzy to guard anything.
/// </summary>
sealed class Level237Scene : LevelScene
{
    const float DogHeight = 330, CatHeight = 170, Floor = -600;
    static readonly Vec DogAt = (140, Floor + 10), CatAt = (-330, Floor), BoneAt = (-70, Floor - 40);

    /// <summary>The dog's eyes in its sitting look, from its feet.</summary>
    static readonly Vec[] EyeSpots = [.. new[] { -1, 1 }.Select(side => new Vec(40 * side, 205) * (DogHeight / 340))];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var plate = stage.Picture(Drawn.Prop.Plate, (370, Floor - 40), width: 220).Named("plate");
        var fish = stage.Picture(Stock.Fish, (370, Floor - 8), height: 100).Named("fish").Mirrored();
        plate.WhenPressed(() => fish.Wiggle(Sounds.Splash));

        // The guard, with eyes of its own that can follow the bone.
        var (watching, chasing) = (Pets.Dog.Look(PetMood.Calm), Pets.Dog.Look(PetMood.Angry, PetPose.Jump));
        var dog = stage.Stand(watching, DogAt.X, DogAt.Y, height: DogHeight).Named("dog");
        // It answers with a start rather than a wobble, which would leave its eyes behind.
        void Startle(AudioClip sound)
        {
            sound.Play();
            if (!Tweens.IsTweening(dog.Node)) dog.PunchScale(0.06f, 0.4f);
        }
        dog.WhenPressed(() => Startle(Sounds.Grumble));
        var whites = EyeSpots.Select(spot => dog.Oval(Color.White, spot, (40, 46)).Named("eye white").Node).ToArray();
        var eyes = EyeSpots.Select(spot => stage.Oval(Palette.Ink, DogAt + spot, (22, 26)).Named("eye").Node).ToArray();
        var swirl = stage.Picture(Stock.Dizzy, DogAt + (0, DogHeight + 40), height: 110).Named("swirl").Faded(0);

        var dizzy = stage.Group("dizzy dog", DogAt).Hidden();
        dizzy.Stand(Pets.Dog.Look(PetMood.Fainted), 0, 0, height: DogHeight).Named("dizzy dog picture");
        var stars = dizzy.Picture(Stock.Dizzy, (0, DogHeight + 40), height: 130).Named("stars");
        dizzy.WhenShown(() => stars.RotateTo(-360, 1.2f).Ease(Ease.Linear).Loops(-1));
        dizzy.WhenPressed(() => dizzy.Wiggle(Sounds.Snore));

        var bone = stage.Picture(Stock.Bone, BoneAt, width: 150).Named("bone").Rotated(-20).Draggable().Homing();

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Walk), CatAt.X, CatAt.Y, height: CatHeight).Named("cat")
            .Draggable();
        cat.Voice(Sounds.Steps, loop: true);
        cat.With(new Collider { Area = Rect.Around(cat.Node.Rect.Centre, cat.Node.Size * 0.6f), Enabled = false });
        var catDrag = cat.Node.Get<DraggableItem>();
        fish.Trigger(1).MeetsOnly(cat);
        cat.MeetsOnly(fish);

        var level = new Level237
        {
            catchSound = Sounds.Bark,
            eatSound = Sounds.Munch,
            dizzySound = Sounds.Groan,
            fish = fish.Node,
            catMouth = cat.Group("cat's mouth", (35, 70)),
            cat = catDrag,
            dog = dog.Node,
            eyes = eyes,
            bone = bone.Node,
            dogDizzy = dizzy,
            tickAt = stage.Group("tick spot", (-260, 200)),
        };
        cat.Relay();

        // Offered the bone, the dog only barks: it is on duty.
        bone.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (dog.Node.Active && dog.Node.WorldRect.Contains(bone.Node.WorldPosition)) Startle(Sounds.Bark);
        });

        // The swirl over its head shows how giddy the bone is making it in these two seconds; off duty it springs
        // at the cat, angry, and a caught cat cowers.
        var (sneaking, cowering, fed) = (cat.Sprite, Pets.Cat.Look(PetMood.Scared, PetPose.Sit), Pets.Cat.Look(PetMood.Happy));
        dog.EachFrame(() =>
        {
            var away = dog.Node.Position != level.dogStartPos;
            dog.Sprite = away ? chasing : watching;
            dog.Node.Scale = (away ? -1 : 1, 1);
            foreach (var eye in eyes.Concat(whites)) eye.Opacity = away ? 0 : 1;
            var giddy = level.speed.Count > 10 ? level.speed.Average() / level.speedToGetDizzy : 0;
            swirl.Node.Opacity = away || level.isDizzy ? 0 : Math.Clamp(giddy, 0, 1);
            swirl.Node.Rotation = (swirl.Node.Rotation - 6 * Math.Clamp(giddy, 0, 1)) % 360;
            cat.Sprite = level.isDizzy || catDrag.Enabled || catDrag.dragging ? cat.Sprite == fed ? fed : sneaking : cowering;
        });
        stage.WhenWon(() =>
        {
            cat.Sprite = fed;
            cat.PunchScale(0.1f, 0.4f);
        });
        stage.Add(level);
    }
}
