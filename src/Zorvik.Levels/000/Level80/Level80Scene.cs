namespace Zorvik.Levels;

/// <summary>The mouse sits tight in the can with the cat's fish, until its seat gets warm.</summary>
sealed class Level80Scene : LevelScene
{
    static readonly Vec Hob = (-110, 15), Floor = (-330, -570);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var stove = stage.Stand(Drawn.Level80.Stove, Hob.X, -510).Decoy(Sounds.Knock);
        var heat = stage.Group("hob", Hob, (200, 140)).Trigger().Get<Collider>();
        heat.Enabled = false;
        var knob = stove.Picture(Drawn.Level80.Knob, (0, 332));
        var ignition = knob.Clickable().OnClick(() => knob.RotateTo(-90, 0.2f));
        knob.Voice(Sounds.Fire);

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Hungry), 250, -650, height: 340).Named("cat").Mirrored()
            .Draggable().Homing();
        var spoon = stage.Picture(Stock.Spoon, (405, -132), height: 130).Rotated(45).Draggable().Homing();

        var den = stage.Group("den", Floor);
        den.Picture(Stock.Fish, (58, 132), height: 150).Rotated(-105);
        var peeker = den.Picture(Pets.Mouse.Head(PetMood.Happy), (-36, 132), height: 140);
        var can = stage.Picture(Drawn.Level80.Can, Floor).Draggable().Trigger().MeetsOnly(heat);
        can.PressArea = Rect.Around((0, 55), (210, 290));
        den.Add(new FollowTransform { target = can });
        den.Sized((150, 200)).Trigger();
        cat.Rebuffed(den, Sounds.Squeak);
        spoon.Rebuffed(den, Sounds.Knock);
        can.Get<DraggableItem>().DragStartedEvent.AddListener(() => Tweens.Kill(can.Node));
        can.Get<DraggableItem>().DragEndedEvent.AddListener(Settle);
        can.WhenTouched(_ => peeker.Sprite = Pets.Mouse.Head(PetMood.Scared));
        var relay = can.Get<TriggerEmitter>();
        relay.OnTriggerExit2d.AddListener(_ => peeker.Sprite = Pets.Mouse.Head(PetMood.Happy));

        var fish = stage.Group("catch").Hidden();
        fish.Picture(Stock.Fish, height: 150);
        var mouse = fish.Picture(Pets.Mouse.Look(PetMood.Scared, PetPose.Jump), (-110, 30), height: 170);
        fish.WhenShown(() =>
        {
            fish.Position = can.Node.Position + (60, 130);
            den.Hide();
            Settle();
            Sounds.Squeak.Play();
            mouse.JumpTo((-260, 0), 70, 0.4f).Delay(1);
        });

        stage.Group("verdict", (200, 220)).Add(new Level80
        {
            ocak = stove, ocakTrigger = heat, ocakBurn = Drawn.Level80.StoveLit, ocakBtn = ignition,
            cat = cat, catMouth = cat.Group("mouth", (0, 70)), catSmile = Pets.Cat.Look(PetMood.Happy), mouse = fish,
            can = can, can1 = Drawn.Level80.Can, can2 = Drawn.Level80.CanWarm, canTrigger = relay,
            kediAudioSource = cat.Voice(Sounds.Meow),
        });

        void Settle() => can.MoveTo(can.Node.Position.DistanceTo(Hob) < 220 ? Hob : Floor, 0.3f);
    }
}
