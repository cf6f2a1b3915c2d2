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
        dog.WhenPressed(() =>
        {
            Sounds.Grumble.Play();
            if (!Tweens.IsTweening(dog.Node)) dog.PunchScale(0.06f, 0.4f);
        });
        var whites = EyeSpots.Select(spot => dog.Oval(Color.White, spot, (40, 46)).Named("eye white").Node).ToArray();
        var eyes = EyeSpots.Select(spot => stage.Oval(Palette.Ink, DogAt + spot, (22, 26)).Named("eye").Node).ToArray();
        var swirl = dog.Picture(Stock.Dizzy, (0, DogHeight + 40), height: 110).Named("swirl").Faded(0);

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

        // Let go, the bone is sniffed at and refused with a shake of the head: the dog is on duty.
        var sniffed = -1f;
        var sniffSide = 1f;
        bone.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (!dog.Node.Active || dog.Node.Position != level.dogStartPos) return;
            (sniffed, sniffSide) = (0, bone.Node.X < DogAt.X ? 1 : -1);
            Sounds.Swish.Play();
        });

        // The picture keeps its own reading of how fast the bone has gone in the last half second or so, as a share
        // of the pace that turns the dog's head: the dog sways with it and the swirl over its head grows and spins
        // faster, and both calm down once the bone is still. Off duty the dog springs at the cat, angry, and a
        // caught cat cowers.
        var (sneaking, cowering, fed) = (cat.Sprite, Pets.Cat.Look(PetMood.Scared, PetPose.Sit), Pets.Cat.Look(PetMood.Happy));
        // The script comes before the picture's own step below, which then turns the eyes that it has placed.
        stage.Add(level);
        var (whirl, swayPhase, spin, boneWas) = (0f, 0f, 0f, bone.Node.Position);
        dog.EachFrame(() =>
        {
            var moved = bone.Node.Position.DistanceTo(boneWas);
            boneWas = bone.Node.Position;
            whirl += (moved / level.speedToGetDizzy - whirl) * (1 - MathF.Exp(-Clock.Delta / 0.45f));
            var away = dog.Node.Position != level.dogStartPos;
            var giddy = away || level.isDizzy ? 0 : Math.Clamp(whirl, 0, 1);

            swayPhase = (swayPhase + Clock.Delta * MathF.Tau * (0.7f + 1.1f * giddy)) % MathF.Tau;
            var tilt = 11 * giddy * MathF.Sin(swayPhase);
            if (sniffed >= 0 && !away)
            {
                var was = sniffed;
                sniffed += Clock.Delta;
                // A lean towards the bone with a twitching nose, then a shake of the head that dies away.
                tilt += sniffed < 0.4f
                    ? sniffSide * (10 * MathF.Sin(MathF.PI * sniffed / 0.8f) + 1.5f * MathF.Sin(MathF.Tau * 9 * sniffed))
                    : sniffSide * 10 * (1 - (sniffed - 0.4f) / 0.6f) * MathF.Cos(MathF.Tau * 3.5f * (sniffed - 0.4f));
                if (was < 0.4f && sniffed >= 0.4f) Sounds.Grumble.Play();
                if (sniffed >= 1) sniffed = -1;
            }
            else sniffed = -1;

            dog.Sprite = away ? chasing : watching;
            dog.Node.Scale = dog.Node.Scale with { X = (away ? -1 : 1) * MathF.Abs(dog.Node.Scale.X) };
            dog.Node.Rotation = away ? 0 : tilt;
            foreach (var eye in eyes) eye.Position = DogAt + (eye.Position - DogAt).Rotate(dog.Node.Rotation);
            foreach (var eye in eyes.Concat(whites)) eye.Opacity = away ? 0 : 1;

            spin = (spin + Clock.Delta * (120 + 840 * giddy)) % 360;
            swirl.Node.Opacity = Math.Clamp(giddy * 3, 0, 1);
            swirl.Node.Scale = Vec.One * (0.45f + 0.95f * giddy);
            swirl.Node.Rotation = -spin;
            cat.Sprite = level.isDizzy || catDrag.Enabled || catDrag.dragging ? cat.Sprite == fed ? fed : sneaking : cowering;
        });
        stage.WhenWon(() =>
        {
            cat.Sprite = fed;
            cat.PunchScale(0.1f, 0.4f);
        });
    }
}
