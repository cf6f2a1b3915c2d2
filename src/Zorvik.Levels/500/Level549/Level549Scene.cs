namespace Zorvik.Levels;

/// <summary>
/// A flat phone stands on the floor, wired to the little dynamo of a mouse's running wheel, while the mouse sleeps
/// beside it and won't be woken. Spun by hand with a swipe, the wheel whirs, sparks fly at the dynamo and the battery
/// fills a bar a spin; at the third the screen lights up and the mouse wakes in surprise.
/// </summary>
sealed class Level549Scene : LevelScene
{
    const float PhoneX = -280, WheelX = 170, HubY = Stage.Ground + 284, MouseX = 370;
    static readonly Vec Battery = (0, 30);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // The cable runs from the dynamo down the stand and along the floor to the phone.
        var cable = Palette.Ink.Shade(-0.35f);
        Vec[] run = [(WheelX, HubY), (WheelX, Stage.Ground + 12), (WheelX - 60, Stage.Ground - 40),
            (PhoneX + 70, Stage.Ground - 40), (PhoneX, Stage.Ground + 20)];
        for (var i = 1; i < run.Length; i++) room.Stroke(cable, run[i - 1], run[i], 14).Named("cable").TakesPresses = false;

        // The phone, dark, its battery empty.
        var phone = room.Picture(Drawn.Level549.Phone, (PhoneX, Stage.Ground + 210), height: 420).Named("phone");
        var lit = phone.Box(Palette.Sky, (0, 30), (172, 300), 16).Named("lit screen").Hidden();
        lit.TakesPresses = false;
        var shell = phone.Box(Color.White, Battery, (124, 66), 14).Named("battery");
        shell.TakesPresses = false;
        phone.Box(Color.White, Battery + (67, 0), (14, 28), 5).Named("battery nub").TakesPresses = false;
        var inside = phone.Box(Palette.Ink, Battery, (108, 50), 8).Named("battery inside");
        inside.TakesPresses = false;
        var bars = new Node[3];
        for (var i = 0; i < bars.Length; i++)
        {
            var bar = phone.Box(Palette.Leaf, Battery + ((i - 1) * 33, 0), (27, 38), 5).Named("bar").Hidden();
            bar.TakesPresses = false;
            bar.WhenShown(() => bar.PopIn(0.3f));
            bars[i] = bar.Node;
        }
        var charged = 0;
        // Tapped while flat, the empty battery blinks red.
        phone.WhenPressed(() =>
        {
            if (charged == 3) return;
            Sounds.Nope.Play();
            if (Tweens.IsTweening(inside.Node)) return;
            inside.Color = Palette.Coral;
            inside.After(0.5f, () => inside.Color = Palette.Ink);
            inside.PunchScale(0.12f, 0.5f, swings: 2);
        });

        // The wheel, its dynamo at the hub.
        var wheel = room.Group("wheel", (WheelX, HubY), (470, 470));
        var ring = wheel.Picture(Drawn.Level549.Wheel, height: 460).Named("wheel ring");
        wheel.Picture(Drawn.Level549.Stand, (0, -120), height: 330).Named("stand");
        var spark = room.Picture(Drawn.Level549.Spark, (WheelX + 70, HubY + 80), height: 110).Named("spark").Hidden();
        spark.TakesPresses = false;
        var swipe = wheel.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -180, angleMax = 180, dragSize = 70 }],
        });
        // Only nudged, it rocks and settles back.
        var spun = false;
        wheel.WhenPressed(() => spun = false);
        wheel.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            if (spun || Tweens.IsTweening(ring.Node)) return;
            ring.PunchRotation(14, 0.8f, swings: 2);
            Sounds.Creak.Play();
        });
        swipe.swipeOptions[0].onSwiped.AddListener(() =>
        {
            spun = true;
            Tweens.Kill(ring.Node);
            ring.RotateTo(-540, 1.4f).Relative().Ease(Ease.OutQuad);
            Sounds.Whoosh.Play();
            Sounds.Zap.Play();
            Tweens.Kill(spark.Node);
            spark.Node.Rotation = 0;
            spark.PopIn(0.2f);
            spark.PunchRotation(18, 0.6f, swings: 3);
            spark.After(0.7f, spark.Hide);
            charged = Math.Min(3, charged + 1);
        });

        // The mouse sleeps through it all: a tap has it open an eye for a moment.
        var mouse = room.Stand(Pets.Mouse.Look(PetMood.Asleep, PetPose.Lie), MouseX, Stage.Ground - 70, height: 170)
            .Named("mouse");
        var zzz = room.Picture(Drawn.Prop.Zzz, (MouseX + 60, Stage.Ground + 150), height: 100).Named("zzz");
        zzz.TakesPresses = false;
        zzz.MoveY(Stage.Ground + 170, 1.2f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var peeks = 0;
        void Stir(PetMood mood, AudioClip sound)
        {
            if (charged == 3) return;
            sound.Play();
            mouse.Sprite = Pets.Mouse.Look(mood, PetPose.Lie);
            var mine = ++peeks;
            mouse.After(0.9f, () =>
            {
                if (mine != peeks || charged == 3) return;
                mouse.Sprite = Pets.Mouse.Look(PetMood.Asleep, PetPose.Lie);
                Sounds.Snore.Play();
            });
        }
        mouse.WhenPressed(() => Stir(PetMood.Calm, Sounds.Squeak));

        // A window on the wall, and the mouse's cheese on a shelf: held under its nose, it only sniffs in its sleep.
        room.Picture(Drawn.Prop.Window, (-250, 170), height: 320).Named("window").TakesPresses = false;
        room.Picture(Drawn.Prop.Shelf, (270, 60), width: 300).Named("shelf").TakesPresses = false;
        var cheese = room.Picture(Stock.CheeseWedge, (270, 130), height: 130).Named("cheese").Draggable().Homing();
        cheese.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        cheese.Trigger(0.7f).MeetsOnly(mouse.Trigger(0.8f).MeetsOnly(cheese));
        mouse.WhenTouched(_ => Stir(PetMood.Hungry, Sounds.Squeak));

        // Full: the screen lights up with a chime, and the mouse sits up, amazed.
        stage.WhenWon(() =>
        {
            phone.After(0.4f, () =>
            {
                lit.PopIn(0.3f);
                inside.Color = Palette.Ink;
                Sounds.Ding.Play();
            });
            zzz.Hide();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Surprised, PetPose.Sit);
            mouse.PunchPosition((0, 40), 0.5f, swings: 1);
        });

        stage.Group("rules", (0, 260)).Add(new Level549
        {
            icon = swipe, bars = bars, chargeSound = [Sounds.ChimeC, Sounds.ChimeE, Sounds.ChimeG],
        });
    }
}
