namespace Zorvik.Levels;

/// <summary>
/// A flat phone stands on the floor, wired to the little dynamo of a mouse's running wheel, while the mouse sleeps
/// beside it and won't be woken. Spun by hand with a swipe, the wheel whirs round once, sparks fly at the dynamo and the
/// battery fills a bar while it turns, until a catch beside the wheel clacks into its rim; pushing on only knocks it
/// against the catch, which lets go when the finger does. At the third bar the screen lights up and the mouse snores on.
/// </summary>
sealed class Level549Scene : LevelScene
{
    const float PhoneX = -280, WheelX = 170, HubY = Stage.Ground + 284, MouseX = 370, SpinSeconds = 0.9f;
    const float CatchX = -115, BoltOut = -128, BoltIn = -72;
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
            // A bar fills while its turn of the wheel runs, and is full as the catch stops it.
            bar.WhenShown(() =>
            {
                bar.Node.Scale = (0, 1);
                bar.ScaleTo(Vec.One, SpinSeconds);
            });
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

        // The catch: a post beside the wheel whose coral bolt shoots into the rim as a spin runs out, and holds it
        // until the finger lets go. One push turns the wheel once; the next turn takes a fresh push.
        room.Picture(Drawn.Level549.CatchPost, (CatchX, Stage.Ground + 165), height: 330).Named("catch post")
            .TakesPresses = false;
        var bolt = room.Box(Palette.Coral, (BoltOut, HubY), (100, 36), 18).Named("catch");
        bolt.TakesPresses = false;
        bolt.Oval(Palette.Coral.Shade(-0.2f), (-30, 0), (26, 26)).TakesPresses = false;
        bool held = false, spun = false, turning = false, caught = false;
        void Latch()
        {
            caught = true;
            Tweens.Kill(bolt.Node);
            bolt.MoveX(BoltIn, 0.08f);
            Sounds.Click.Play();
            ring.PunchRotation(-7, 0.35f, swings: 2);
        }
        void Free()
        {
            if (!caught || held || turning) return;
            caught = false;
            Tweens.Kill(bolt.Node);
            bolt.MoveX(BoltOut, 0.2f).Ease(Ease.OutQuad);
            Sounds.Click.Play();
        }
        // Only nudged, it rocks and settles back.
        var pushedAt = Vec.Zero;
        wheel.WhenPressed(() =>
        {
            (held, spun, pushedAt) = (true, false, Input.Position);
        });
        wheel.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            held = false;
            bolt.After(0.25f, Free);
            if (spun || turning || caught || Tweens.IsTweening(ring.Node)) return;
            ring.PunchRotation(14, 0.8f, swings: 2);
            Sounds.Creak.Play();
        });
        // Pushed on round while the bolt holds it, the wheel only knocks against the catch.
        wheel.EachFrame(() =>
        {
            if (!held || !caught || Tweens.IsTweening(bolt.Node)) return;
            if ((Input.Position - pushedAt).Length < 60) return;
            pushedAt = Input.Position;
            bolt.PunchPosition((-8, 0), 0.25f, swings: 2);
            ring.PunchRotation(-4, 0.25f, swings: 2);
            Sounds.Rattle.Play();
        });
        swipe.swipeOptions[0].onSwiped.AddListener(() =>
        {
            spun = turning = true;
            caught = false;
            Tweens.Kill(bolt.Node);
            bolt.MoveX(BoltOut, 0.1f);
            Tweens.Kill(ring.Node);
            ring.RotateTo(-360, SpinSeconds).Relative().Ease(Ease.Linear).OnComplete(() =>
            {
                turning = false;
                Latch();
                bolt.After(0.45f, Free);
            });
            Sounds.Whoosh.Play();
            Sounds.Zap.Play();
            Tweens.Kill(spark.Node);
            spark.Node.Rotation = 0;
            spark.PopIn(0.2f);
            spark.PunchRotation(18, 0.6f, swings: 3);
            spark.After(SpinSeconds, spark.Hide);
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
        var shelf = room.Picture(Drawn.Prop.Shelf, (270, 60), width: 300).Named("shelf");
        shelf.TakesPresses = false;
        var cheese = room.Picture(Stock.CheeseWedge, (270, 130), height: 130).Named("cheese").Draggable().Homing();
        cheese.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        // Only tapped, it wobbles on the shelf (after its slide home has begun, which would stop the wobble).
        var cheeseDrag = cheese.Get<DraggableItem>();
        var liftedAt = Vec.Zero;
        cheeseDrag.DragStartedEvent.AddListener(() => liftedAt = cheese.Node.Position);
        cheeseDrag.DragEndedEvent.AddListener(() =>
        {
            if ((cheese.Node.Position - liftedAt).Length < 20)
                shelf.After(0.05f, () => cheese.PunchRotation(12, 0.9f, swings: 3));
        });
        cheese.Trigger(0.7f).MeetsOnly(mouse.Trigger(0.8f).MeetsOnly(cheese));
        mouse.WhenTouched(_ =>
        {
            if (charged == 3 || Tweens.IsTweening(mouse.Node)) return;
            mouse.PunchScale(0.06f, 0.6f, swings: 3);
            Sounds.Squeak.Play();
            zzz.Node.Scale = Vec.One;
            zzz.PunchScale(0.25f, 0.6f, swings: 1);
        });

        // Full, as the last turn is caught: the screen lights up with a chime, and the mouse sleeps on, snoring louder.
        stage.WhenWon(() =>
        {
            phone.After(SpinSeconds, () =>
            {
                lit.PopIn(0.3f);
                inside.Color = Palette.Ink;
                Sounds.Ding.Play();
            });
            mouse.After(SpinSeconds + 0.3f, () =>
            {
                mouse.Sprite = Pets.Mouse.Look(PetMood.Asleep, PetPose.Lie);
                zzz.ScaleTo(1.4f, 0.5f).Ease(Ease.OutBack);
                mouse.PunchScale(0.08f, 0.8f, swings: 2);
                Sounds.Snore.Play();
            });
        });

        stage.Group("rules", (0, 260)).Add(new Level549
        {
            icon = swipe, bars = bars, chargeSound = [Sounds.ChimeC, Sounds.ChimeE, Sounds.ChimeG],
        });
    }
}
