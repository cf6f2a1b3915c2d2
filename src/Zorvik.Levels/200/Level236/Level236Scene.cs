namespace Zorvik.Levels;

/// <summary>
/// A play on the theatre stage: a cat on a cardboard mountain, and a fish on the peak of the other one, too far for
/// any cat to leap. The far mountain stands on blocks; the cat's own rolls on castors, so it can be pushed over.
/// </summary>
sealed class Level236Scene : LevelScene
{
    const float Feet = -625, StartX = -290, NearX = -30, Threshold = -60, CatHeight = 150;
    static readonly Vec Landing = (265, -48);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage);

        var far = stage.Stand(Drawn.Level236.FixedMountain, 310, Feet, height: 620).Named("far mountain");
        far.Decoy(Sounds.Knock);
        var fish = stage.Picture(Stock.Fish, Landing + (100, 45), height: 100).Named("fish").Mirrored();
        fish.WhenPressed(() => fish.Wiggle(Sounds.Splash));

        var mountain = stage.Stand(Drawn.Level236.RollingMountain, StartX, Feet, height: 540).Named("cat's mountain")
            .DraggableBetween((StartX, Feet), (NearX, Feet));
        // The castors rattle as it rolls.
        var drag = mountain.Node.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rattle.Play);
        drag.DragEndedEvent.AddListener(() => mountain.PunchRotation(1.5f, 0.4f));

        var (waiting, leaping, scared, fed, fainted) = (Pets.Cat.Look(PetMood.Hungry), Pets.Cat.Look(PetMood.Happy, PetPose.Jump),
            Pets.Cat.Look(PetMood.Scared, PetPose.Jump), Pets.Cat.Look(PetMood.Happy), Pets.Cat.Look(PetMood.Fainted, PetPose.Lie));
        var cat = mountain.Stand(waiting, 0, 540 - 38, height: CatHeight).Named("cat");
        cat.WhenPressed(() => cat.Wiggle(Sounds.Meow));

        var jump = stage.TextKey("jump", Stage.Text("custom1"), (-40, 330), (340, 140), Palette.Leaf);
        var level = new Level236
        {
            mountain = drag,
            fallSound = Sounds.Fall,
            jumpSound = Sounds.Jump,
            btn = jump,
            cat = cat.Node,
            successPos = stage.Group("threshold", (Threshold, 0)),
            fallJumpPos = [stage.Group("fall top", (-40, 60)), stage.Group("fall bottom", (20, -600))],
            successJumpPos = [stage.Group("leap top", (100, 200)), stage.Group("landing", Landing)],
            tickAt = stage.Group("tick spot", (-270, 230)),
        };

        // The cat's look follows its flight: eager to go, startled when the gap opens under it, flat on the boards
        // if it falls, pleased on the far peak.
        var start = cat.Node.Position;
        cat.EachFrame(() =>
        {
            var (at, flying) = (cat.Node.Position, Tweens.IsTweening(cat.Node));
            cat.Sprite = jump.Interactable ? waiting
                : flying ? at.Y < start.Y - 60 ? scared : leaping
                : at.Y < start.Y - 200 ? fainted
                : fed;
        });
        stage.WhenWon(() =>
        {
            Sounds.Munch.Play();
            fish.ScaleTo(0, 0.6f).Delay(0.8f);
        });
        stage.Add(level);
    }
}
