/*
 * Builds the farm scene and hands its nodes to a Level197 component, whose state the listeners
 * here read: 1 until the soaking is over, 2 while he is wet, above 2 once the drying shake has
 * begun. That component plays the two timelines by name through the Animator, and their events
 * call back into it. State2End makes a phone shake count, and PlayState4 swaps the dogs and wins.
 */
namespace Zorvik.Levels;

/// <summary>
/// A muddy dog by a puddle, a bucket of water and a towel on the fence. The bucket washes him; the towel he won't
/// stand still for. A wet dog dries himself, with a good shake, once the phone is shaken.
/// </summary>
sealed class Level197Scene : LevelScene
{
    const float DogX = 10, DogHeight = 430, Fur = DogHeight / 330;
    static readonly Vec BucketHome = (-340, Stage.Ground);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        stage.Picture(Stock.Sun, (330, 330), height: 200).Named("sun").Decoy(Sounds.Sizzle);
        stage.Stand(Drawn.Prop.Tree, 400, -470, height: 560);
        var puddle = stage.Picture(Drawn.Level197.Puddle, (DogX, Stage.Ground + 10), width: 600).Named("puddle");
        var towel = stage.Picture(Drawn.Level197.Towel, (330, -290), height: 230).Named("towel").Draggable().Homing(0.6f);

        var (muddy, wet) = (Pets.Dog.Look(PetMood.Happy, PetPose.Stand), Pets.Dog.Look(PetMood.Sad, PetPose.Stand));
        // Mud, splash, drips and spray hang under this group with the dog, so PlayState4 hides
        // them all by switching it off.
        var dog3 = stage.Group("wet dog", (DogX, Stage.Ground), (DogHeight * 1.3f, DogHeight)).Standing();
        var dog = dog3.Stand(muddy, 0, 0, height: DogHeight).Named("dog").Trigger(0.7f);
        var mud = dog3.Picture(Drawn.Level197.Mud, (0, DogHeight * 0.45f), width: DogHeight * 1.05f).Named("mud");
        mud.TakesPresses = false;
        var splash = dog3.Picture(Drawn.Level197.Splash, (0, DogHeight * 0.6f), width: DogHeight * 1.2f).Hidden();
        var drips = dog3.Group("drips").Hidden();
        Vec[] dripSpots = [(-110, 90), (-30, 60), (60, 80), (130, 120), (-70, 20)];
        foreach (var (spot, i) in dripSpots.Select((spot, i) => (spot, i)))
            drips.Picture(Drawn.Level197.Drop, spot * Fur, height: 50).MoveY(spot.Y * Fur - 70, 0.7f).Delay(i * 0.15f)
                .Ease(Ease.InQuad).Loops(Tween.Forever);
        var spray = dog3.Group("spray", (0, DogHeight * 0.5f)).Hidden();
        Vec[] sprayWays = [(-260, 120), (-220, -40), (-120, 200), (0, 230), (130, 200), (230, -30), (260, 110)];
        var sprayDrops = sprayWays.Select(_ => spray.Picture(Drawn.Level197.Drop, Vec.Zero, height: 60).Node).ToArray();

        var dog4 = stage.Group("dry dog", (DogX, Stage.Ground), (DogHeight * 1.3f, DogHeight)).Standing().Hidden();
        dog4.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), 0, 0, height: DogHeight);
        dog4.Picture(Drawn.Prop.Sparkle, (-180, 360), height: 80);
        dog4.Picture(Drawn.Prop.Sparkle, (190, 300), height: 64);

        // Level197 soaks the dog on whatever enters this trigger, without checking what it was, so
        // MeetsOnly has to keep everything else out.
        var bucket = stage.Stand(Drawn.Level197.BucketFull, BucketHome.X, BucketHome.Y, height: 230).Named("bucket")
            .Draggable().Homing(0.6f).Trigger(0.7f).MeetsOnly(dog);
        var emitter = bucket.Relay();
        bucket.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pour.Play);
        // Level197.Start looks up the ShakeDetector and the Animator on its own node, so both must
        // be on this group by then.
        var rules = stage.Group("verdict", (-300, 200)).With(new ShakeDetector());
        var level = rules.Add(new Level197
        {
            damlaSound = Sounds.Drip, kovaSound = Sounds.Splash, silkelenmeSound = Sounds.Rattle, kova = emitter,
            kovaEmpty = Drawn.Level197.BucketEmpty, dog3 = dog3, dog4 = dog4,
        });
        // A shake while he is still muddy only gets a bark and a hop, once a second at most.
        var lastBark = -1.0;
        rules.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            // State stays 1 until State2End, so a shake during the soaking still gets a bark. With
            // lastBark at -1, even a shake at time 0 passes.
            if (level.state != 1 || Clock.Time - lastBark < 1) return;
            lastBark = Clock.Time;
            dog.PunchPosition((0, 40), 0.4f, 2);
            Sounds.Bark.Play();
        });

        // The towel only gets a growl and a toss of the head, and takes some of the mud away with it.
        var grumpyUntil = -1.0;
        towel.Trigger(0.6f).MeetsOnly(dog).WhenTouched(_ =>
        {
            // Past state 2 the drying timeline is turning the dog, so the towel must not add a
            // rotation of its own.
            if (Clock.Time < grumpyUntil || level.state > 2) return;
            grumpyUntil = Clock.Time + 1.2;
            dog.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Stand);
            dog.PunchRotation(9, 0.8f, 6);
            Sounds.Grumble.Play();
            if (mud.Node.Active && mud.Alpha > 0.5f) towel.Sprite = Drawn.Level197.TowelMuddy;
        });
        dog.EachFrame(() =>
        {
            // A negative grumpyUntil means no look is waiting to be restored; without the reset
            // below, the sprite would be overwritten every frame. The mud's alpha picks the look,
            // since he may be soaked while growling.
            if (grumpyUntil < 0 || Clock.Time < grumpyUntil || level.state > 2) return;
            grumpyUntil = -1;
            dog.Sprite = mud.Alpha > 0.5f ? muddy : wet;
        });

        var shake = new Timeline();
        // Each key pairs a time with a value. State2End comes last, after mud and puddle have
        // faded, as it returns the bucket empty and sets state 2.
        var soak = new Timeline()
            .Active(splash, (0, true), (0.6f, false)).Fade(splash, (0, 0.2f), (0.15f, 1), (0.6f, 0))
            .Scale(splash, (0, 0.6f), (0.4f, 1.1f))
            .Fade(mud, (0.2f, 1), (0.9f, 0)).Fade(puddle, (0.3f, 1), (1.5f, 0)).Look(dog, (0, muddy), (0.4f, wet)).Active(drips, (0, false), (0.6f, true))
            .Event(0.9f, level.PlayDamlaSound).Event(1.3f, level.PlayDamlaSound).Event(1.6f, level.State2End);
        // PlayState4 must follow the last key, at 1.2, because it disables the Animator and hides
        // this dog.
        shake.Active(spray, (0, false), (0.2f, true), (1.2f, false))
            .Rotate(dog, (0, 0), (0.1f, -14), (0.2f, 14), (0.3f, -14), (0.4f, 14), (0.5f, -14), (0.6f, 14), (0.7f, -14),
                (0.8f, 14), (0.9f, -10), (1.0f, 8), (1.1f, 0))
            .Active(drips, (0, true), (0.5f, false))
            .Event(0.3f, level.PlayDamlaSound).Event(0.7f, level.PlayDamlaSound).Event(1.3f, level.PlayState4);
        // Zip pairs each drop with its own direction, scaled by Fur (about 1.3): (-260, 120) ends
        // near (-339, 156).
        foreach (var (drop, way) in sprayDrops.Zip(sprayWays))
            shake.Move(drop, (0.2f, Vec.Zero), (1.2f, way * Fur)).Fade(drop, (0.2f, 1), (0.9f, 1), (1.2f, 0));
        rules.Add(new Animator { ["state2"] = soak, ["state4"] = shake });

        stage.WhenWon(() => Sounds.Bark.Play(0.3f));
    }
}
