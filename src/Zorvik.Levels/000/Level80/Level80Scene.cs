namespace Zorvik.Levels;

/// <summary>The mouse sits tight in the can with the cat's fish, until its seat gets warm.</summary>
sealed class Level80Scene : LevelScene
{
    static readonly Vec Hob = (-110, 15), Corner = (-330, Stage.Ground);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        Portrait(stage);
        var stove = stage.Stand(Drawn.Level80.Stove, Hob.X, -510).Decoy(Sounds.Knock);
        var heat = stage.Group("hob", Hob, (200, 140)).Trigger().Get<Collider>();
        heat.Enabled = false;
        var knob = stove.Picture(Drawn.Level80.Knob, (0, 332));
        var ignition = knob.Clickable().OnClick(() => knob.RotateTo(-90, 0.2f));
        knob.Voice(Sounds.Fire);

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Hungry), 250, -650, height: 340).Named("cat").Mirrored()
            .Draggable().Homing().Decoy(Sounds.Meow);
        var spoon = stage.Picture(Stock.Spoon, (405, -132), height: 130).Rotated(45).Draggable().Homing()
            .Decoy(Sounds.Knock);

        var den = stage.Group("den", Corner);
        den.Picture(Stock.Fish, (58, 132), height: 150).Rotated(-105);
        var peeker = den.Picture(Pets.Mouse.Head(PetMood.Happy), (-36, 132), height: 140);
        var can = stage.Picture(Drawn.Level80.Can, Corner).Draggable().Trigger().MeetsOnly(heat);
        can.PressArea = Rect.Around((0, 55), (210, 290));
        den.Add(new FollowTransform { target = can });
        den.Sized((150, 200)).Trigger();
        cat.Rebuffed(den, Sounds.Squeak);
        spoon.Rebuffed(den, Sounds.Knock);
        var drag = can.Get<DraggableItem>();
        drag.DragEndedEvent.AddListener(Settle);

        // A faint can on the hob shows, while the can is carried, where it will stand; and it flashes when the can is
        // let go elsewhere. Left alone, the can rocks now and then as the mouse shifts on it: it is loose.
        var ghost = stage.Picture(Drawn.Level80.Can, Hob).Named("hob spot");
        ghost.Color = Color.White.WithAlpha(0);
        var (idle, flash) = (0f, 0f);
        ghost.EachFrame(() =>
        {
            idle = drag.dragging || !drag.Enabled ? 0 : idle + Clock.Delta;
            if (idle > 3 && can.Node.Position.DistanceTo(Corner) < 1)
            {
                idle = 0;
                can.Wiggle();
            }
            flash = MathF.Max(0, flash - Clock.Delta);
            var shown = drag.dragging ? 0.45f : flash > 0 ? 0.45f * MathF.Abs(MathF.Sin(MathF.PI * flash * 2)) : 0;
            ghost.Color = Color.White.WithAlpha(drag.Enabled ? shown : 0);
        });
        drag.DragEndedEvent.AddListener(() => flash = OnStove() ? 0 : 1.5f);
        can.WhenTouched(_ => peeker.Sprite = Pets.Mouse.Head(PetMood.Scared));
        var relay = can.Get<TriggerEmitter>();
        relay.OnTriggerExit2d.AddListener(_ => peeker.Sprite = Pets.Mouse.Head(PetMood.Happy));

        // The fish flies to the cat, and the mouse, too hot to care, scurries off the other way, out of the kitchen.
        var fish = stage.Group("catch").Hidden();
        fish.Picture(Stock.Fish, height: 150).Rotated(-20);
        var mouse = stage.Picture(Pets.Mouse.Look(PetMood.Scared, PetPose.Jump), Vec.Zero, height: 150).Hidden();
        fish.WhenShown(() =>
        {
            fish.Position = can.Node.Position + (60, 130);
            fish.BringToFront();
            mouse.Node.Position = can.Node.Position + (-40, 150);
            mouse.Show();
            mouse.Node.BringToFront();
            den.Hide();
            Settle();
            Sounds.Squeak.Play();
            mouse.JumpTo((can.Node.Position.X - 80, Stage.Area.Min.Y + 90), 160, 0.5f).OnComplete(() =>
            {
                mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Walk);
                mouse.Mirrored();
                mouse.MoveX(Stage.Area.Min.X - 120, 0.9f).Ease(Ease.Linear).OnComplete(mouse.Hide);
            });
        });

        stage.Group("verdict", (200, 220)).Add(new Level80
        {
            ocak = stove, ocakTrigger = heat, ocakBurn = Drawn.Level80.StoveLit, ocakBtn = ignition,
            cat = cat, catMouth = cat.Group("mouth", (-20, 150)), catSmile = Pets.Cat.Look(PetMood.Happy), mouse = fish,
            can = can, can1 = Drawn.Level80.Can, can2 = Drawn.Level80.CanWarm, canTrigger = relay,
            kediAudioSource = cat.Voice(Sounds.Meow),
        });

        // Dropped anywhere on the stove, the can goes up onto the hob.
        bool OnStove() => can.Node.Position.DistanceTo(Hob) < 220 || stove.Node.WorldRect.Contains(can.Node.WorldPosition);
        void Settle() => can.MoveTo(OnStove() ? Hob : Corner, 0.3f);
    }

    /// <summary>The mouse's holiday snap on the wall: a sunny day, and the mouse running for the shade.</summary>
    static void Portrait(Stage stage)
    {
        var frame = stage.Box(Palette.Wood, (170, 265), (300, 230), 22).Named("portrait").Rotated(-3);
        frame.Box(Palette.Sky.Lighten(0.45f), Vec.Zero, (264, 194), 12);
        frame.Picture(Stock.Sun, (-78, 42), height: 90);
        var runner = frame.Picture(Pets.Mouse.Look(PetMood.Scared, PetPose.Walk), (52, -38), height: 100);
        runner.Picture(Drawn.Prop.Sweat, (-30, 38), height: 26);
        frame.Decoy(Sounds.Squeak);
    }
}
