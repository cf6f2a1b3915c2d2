namespace Zorvik.Levels;

/// <summary>
/// A flock grazes in a meadow while its sheepdog dozes in its kennel, and a wolf creeps out of the bushes. After a
/// howl it runs for whichever animal is nearest. The sheep can be carried away from it, which only sends it after
/// another, and one put on the kennel slides off it; the dog, carried out of the kennel to it, sends it head over heels.
/// </summary>
sealed class Level485Scene : LevelScene
{
    const float WakeAt = 1.6f, WolfScale = 1.5f, NearFright = 420;
    const float DogInside = 92, DogHeight = 175;
    static readonly Vec WolfHome = (410, -235), DogHome = (-370, -280), KennelAt = (-370, -330);
    static readonly Vec[] Flock = [(-140, -590), (-270, -420), (-390, -600)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.SunWithFace, (-330, 330), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Cloud, (60, 360), height: 130).Named("cloud").Decoy(Sounds.Wind);
        stage.Picture(Stock.Cloud, (330, 210), height: 100).Named("cloud").Decoy(Sounds.Wind);
        stage.Stand(Drawn.Prop.Tree, 250, -300, height: 460).Named("tree").Decoy(Sounds.Wind);
        var kennel = stage.Stand(Drawn.Level485.Kennel, KennelAt.X, KennelAt.Y, height: 250).Named("kennel").Decoy(Sounds.Knock);
        var reach = stage.Group("meadow", (0, -440), (900, 460));

        var sheep = Flock.Select((at, i) => Animal(stage, reach, $"sheep {i + 1}", at,
            stage.Picture(Drawn.Level485.Sheep, height: 180), Sounds.Baa)).ToArray();
        // The dog sleeps curled up in its kennel, its nose in the doorway; carried out, it is full size again.
        var dogPicture = stage.Picture(Pets.Dog.Look(PetMood.Asleep, PetPose.Lie), height: DogInside);
        var dog = Animal(stage, reach, "dog", DogHome, dogPicture, Sounds.Bark);
        var kennelFront = stage.Stand(Drawn.Level485.KennelFront, KennelAt.X, KennelAt.Y, height: 250).Named("kennel front");
        kennelFront.TakesPresses = false;
        var zzz = stage.Picture(Drawn.Prop.Zzz, (-260, -140), height: 80).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.MoveY(-80, 1.2f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        // The wolf: its node chases and is turned over at the end; its picture faces the way it runs.
        stage.Stand(Drawn.Prop.Bush, 440, -330, height: 190).Named("bush").TakesPresses = false;
        var wolf = stage.Group("wolf", WolfHome, (175, 120)).Scaled(WolfScale);
        var look = wolf.Picture(Drawn.Level485.Wolf, Vec.Zero, height: 120).Named("wolf picture").Mirrored();
        wolf.Trigger(0.6f);

        var rules = stage.Group("rules", (60, 120), (200, 200));
        var level = rules.Add(new Level485
        {
            pickup = Sounds.Pop, kurtYorulma = Sounds.Groan, kopekHavlamasi = Sounds.Bark, wolf = wolf.Relay(),
            sheeps = [.. sheep, dog],
        });
        // It crouches by the bush while the player looks, then howls and runs.
        level.Enabled = false;
        var (awake, caught) = (false, false);
        // Until it wakes it catches nothing, so that what is put down on it counts once it runs.
        var prey = sheep.Append(dog).ToHashSet();
        wolf.Get<Collider>().Meets = other => awake && prey.Contains(other.Node);
        rules.After(WakeAt, () =>
        {
            awake = true;
            wolf.PunchScale(0.2f, 0.5f);
            Sounds.Howl.Play();
            level.Enabled = true;
        });

        // Pressed, it snaps and growls: it is nobody's to pick up.
        look.WhenPressed(() =>
        {
            if (caught || LevelOutcome.Current.IsWon) return;
            look.Node.PunchScale(0.2f, 0.9f, swings: 3);
            Sounds.Grumble.Play();
        });

        // It faces its prey, and each sheep takes fright while it is near.
        var was = wolf.Position;
        wolf.EachFrame(() =>
        {
            if (!awake || caught || LevelOutcome.Current.IsWon) return;
            var dx = wolf.Position.X - was.X;
            if (Math.Abs(dx) > 0.3f) look.Node.Scale = (dx < 0 ? -1 : 1, 1);
            was = wolf.Position;
            foreach (var one in sheep)
                one.Get<Image>().Sprite = (one.Position - wolf.Position).Length < NearFright
                    ? Drawn.Level485.SheepScared : Drawn.Level485.Sheep;
        });

        // Picked up, the dog wakes with a start and bristles.
        var dogDrag = dog.Get<DraggableItemV2>();
        dogDrag.DragStartedEvent.AddListener(() =>
        {
            dogPicture.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Stand);
            zzz.Node.Active = false;
            if (dog.Scale.X < DogHeight / DogInside - 0.01f)
            {
                Tweens.Kill(dog);
                dog.ScaleTo(DogHeight / DogInside, 0.3f).Ease(Ease.OutBack);
            }
        });

        // A sheep put down on the kennel slides off its roof onto the grass, and the wolf comes on all the same.
        foreach (var one in sheep)
            one.Get<DraggableItemV2>().DragEndedEvent.AddListener(() =>
            {
                if (Math.Abs(one.Position.X - KennelAt.X) > 210 || one.Position.Y < KennelAt.Y - 30) return;
                kennel.Wiggle(Sounds.Knock);
                one.PunchRotation(-18, 0.8f, swings: 2);
                one.JumpTo((KennelAt.X + 250, KennelAt.Y - 190), 40, 0.7f);
                Sounds.Baa.Play(0.3f);
            });

        // A sheep it reaches is pounced on, and lies under the cross a while before the flock is set out again.
        wolf.WhenTouched(other =>
        {
            if (caught || LevelOutcome.Current.IsWon || !other.Node.Name.Contains("sheep")) return;
            caught = true;
            var victim = other.Node.Get<Image>();
            victim.Sprite = Drawn.Level485.SheepScared;
            victim.Node.PunchRotation(16, 1, swings: 5);
            wolf.MoveTo(other.Node.Position + (0, 40), 0.2f);
            Sounds.Roar.Play();
            Sounds.Baa.Play(0.25f);
        });
        stage.ShowFailureFor(1.6f);

        // The dog sends it head over heels, seeing stars, and the flock grazes on.
        stage.WhenWon(() =>
        {
            look.Sprite = Drawn.Level485.WolfDizzy;
            dogPicture.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Stand);
            // It stands guard beside the wolf, barking, so that the beaten wolf is seen.
            dogDrag.Enabled = false;
            var side = wolf.Position.X > -150 ? -1 : 1;
            dog.JumpTo(wolf.Position + (side * 230, -30), 60, 0.4f);
            if (side > 0) dogPicture.Mirrored();
            var stars = stage.Picture(Stock.Dizzy, wolf.Position + (0, 150), height: 120).Named("stars");
            stars.PopIn();
            stars.Node.RotateTo(180, 2).Ease(Ease.Linear).Loops(Tween.Forever);
            foreach (var one in sheep)
            {
                one.Get<Image>().Sprite = Drawn.Level485.Sheep;
                one.PunchScale(0.1f, 0.6f);
            }
            Sounds.Cheer.Play(0.6f);
        });
    }

    /// <summary>An animal that can be carried about the meadow; it makes its sound when picked up.</summary>
    static Node Animal(Stage stage, Node reach, string name, Vec at, Image picture, AudioClip voice)
    {
        var animal = picture.Node.Named(name);
        animal.Position = at;
        animal.Trigger(0.7f);
        var drag = animal.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = reach });
        drag.DragStartedEvent.AddListener(() =>
        {
            animal.PunchScale(0.12f, 0.3f);
            voice.Play();
        });
        return animal;
    }
}
