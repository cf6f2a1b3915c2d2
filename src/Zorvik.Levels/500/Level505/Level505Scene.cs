namespace Zorvik.Levels;

/// <summary>
/// A nursery: a baby in its cot cries at a cheeky mouse on the floor, which only laughs at the crying. The bottle puts
/// the baby to sleep, but the mouse stays. On the rug sits a little toy cat with three buttons on its tummy; each tap
/// lights one and makes it hop a little bigger and fiercer, scowling, then hissing, the mouse laughing less each time,
/// and the third makes it huge, with a roar, and the mouse runs for its hole.
/// </summary>
sealed class Level505Scene : LevelScene
{
    const float CotX = -255, CotBottom = -540, CotWidth = 470, ToyHeight = 140, MouseHeight = 150;
    static readonly Vec ToyAt = (-120, -655), MouseAt = (250, -630), HoleAt = (425, -575), BottleAt = (90, -480);

    /// <summary>Where the buttons sit on the toy's tummy, from its centre, as shares of its height.</summary>
    static readonly Vec[] Buttons = [(-0.16f, -0.29f), (0, -0.32f), (0.16f, -0.29f)];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Picture(Drawn.Prop.Rug, (-20, -600), width: 460).Named("rug").TakesPresses = false;
        room.Picture(Drawn.Level505.MouseHole, HoleAt, width: 130).Named("mouse hole").TakesPresses = false;

        // On the wall, the baby's picture book's page: a big cat, and a mouse running from it.
        var painting = room.Card((-230, 170), (330, 260)).Named("painting");
        painting.Box(Palette.Leaf.Lighten(0.55f), (0, 0), (290, 220), 24).TakesPresses = false;
        painting.Picture(Pets.Cat.Look(PetMood.Angry, PetPose.Stand), (-45, -10), height: 170).Named("painted cat")
            .TakesPresses = false;
        painting.Picture(Pets.Mouse.Look(PetMood.Scared, PetPose.Walk), (95, -60), height: 70).Named("painted mouse")
            .TakesPresses = false;
        // It hangs on its nail: pulled, it only swings, and the mouse laughs at it.
        painting.Picture(Drawn.Level505.Nail, (0, 150), height: 34).Named("nail").TakesPresses = false;
        painting.Decoy(Sounds.Knock);

        // The cot, with the baby between its back and its bars.
        var cot = room.Group("cot", (CotX, CotBottom), (CotWidth, CotWidth * 300 / 380)).Standing();
        var middle = cot.Size.Y / 2;
        cot.Picture(Drawn.Level505.Cot, (0, middle), width: CotWidth).Named("cot back").Decoy(Sounds.Rattle);
        var baby = cot.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), 0, 90, height: 290).Named("baby").Trigger(0.7f);
        var sleeping = cot.Group("sleeping baby", (0, 100)).Hidden();
        var asleep = sleeping.Stand(Cast.Baby.Look(Mood.Asleep, Pose.Lie), 0, 0, height: 130).Named("asleep");
        var zzz = sleeping.Picture(Drawn.Prop.Zzz, (150, 190), height: 130).Named("zzz");
        zzz.TakesPresses = false;
        asleep.Decoy(Sounds.Snore);
        cot.Picture(Drawn.Level505.CotFront, (0, middle), width: CotWidth).Named("cot bars").TakesPresses = false;

        // The cheeky mouse, facing the cot; what happens in the room shows on its face.
        var front = stage.Framed();
        var mouse = front.Group("mouse", MouseAt, (130, MouseHeight)).Standing();
        var mouseLook = mouse.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Stand), 0, 0, height: MouseHeight)
            .Named("mouse picture").Mirrored();
        var (fled, faces, taps) = (false, 0, 0);
        void Face(PetMood mood, AudioClip sound, Vec hop)
        {
            if (fled) return;
            var face = ++faces;
            sound.Play();
            mouseLook.Sprite = Pets.Mouse.Look(mood, PetPose.Stand);
            Tweens.Kill(mouseLook.Node);
            mouseLook.Node.Position = Vec.Zero;
            mouseLook.JumpTo(hop, 40, 0.4f).OnComplete(() => mouseLook.JumpTo(Vec.Zero, 20, 0.4f));
            mouseLook.After(1.1f, () =>
            {
                // Once the toy hisses, the mouse no longer laughs, but keeps a wary eye on it.
                if (!fled && face == faces)
                    mouseLook.Sprite = Pets.Mouse.Look(taps >= 2 ? PetMood.Surprised : PetMood.Happy, PetPose.Stand);
            });
        }
        mouseLook.WhenPressed(() => Face(PetMood.Surprised, Sounds.Squeak, (60, 0)));
        // Whatever is dragged about that is not the answer, the mouse laughs at it.
        var pressedAt = Vec.Zero;
        bool Dragged() => (Input.Position - pressedAt).Length > 30;
        var pulled = painting.Holdable();
        pulled.onPress.AddListener(() => pressedAt = Input.Position);
        pulled.onRelease.AddListener(() =>
        {
            if (!Dragged()) return;
            Tweens.Kill(painting.Node);
            painting.Node.Rotation = 0;
            painting.PunchRotation(14, 1.2f, swings: 4);
            Sounds.Knock.Play();
            Face(PetMood.Happy, Sounds.Giggle, (0, 0));
        });

        // The crying baby only makes the mouse laugh.
        baby.WhenPressed(() =>
        {
            baby.Wiggle(Sounds.BabyCry);
            Face(PetMood.Happy, Sounds.Giggle, (0, 0));
        });

        // The bottle: the baby drinks and sleeps; held out to the mouse, it isn't interested.
        var bottle = front.Picture(Stock.BabyBottle, BottleAt, height: 170).Named("bottle").Tagged("Object")
            .Trigger(0.8f);
        var range = stage.Group("drag range", (0, -120), (900, 1060));
        bottle.With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.4f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = range,
        });
        bottle.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Slide.Play);
        baby.MeetsOnly(bottle);
        mouse.Trigger(0.8f).MeetsOnly(bottle).WhenTouched(_ => Face(PetMood.Angry, Sounds.Nope, (40, 0)));
        sleeping.WhenShown(() =>
        {
            zzz.PopIn(0.5f);
            Face(PetMood.Happy, Sounds.Giggle, (-50, 0));
        });

        // The toy cat with its three square buttons, which light up one by one, and its face grows fiercer with
        // each: a scowl, then a hiss, then a roar.
        // It grows about its middle, so that, huge, its roaring face fills the room over the cot while the floor by
        // the hole stays in view.
        var toy = room.Group("toy", ToyAt + (0, ToyHeight / 2), (ToyHeight * 0.9f, ToyHeight));
        var plush = toy.Picture(Drawn.Level505.ToyCat, Vec.Zero, height: ToyHeight).Named("toy cat");
        plush.Node.Get<Graphic>().PressArea = Rect.Around(plush.Node.Rect.Centre, plush.Node.Size * 1.4f);
        Sprite[] fiercer = [Drawn.Level505.ToyCatCross, Drawn.Level505.ToyCatHissing];
        var lights = Buttons.Select(spot => toy.Picture(Drawn.Level505.Light, spot * ToyHeight, height: ToyHeight * 0.26f)
            .Named("light").Hidden()).ToArray();
        foreach (var light in lights) light.TakesPresses = false;
        var button = toy.Holdable();
        button.onPress.AddListener(() =>
        {
            pressedAt = Input.Position;
            if (taps >= 3) return;
            var lit = lights[taps++];
            lit.PopIn(0.3f).OnComplete(() => lit.ScaleTo(1.12f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
            Sounds.Squeak.Play();
            if (taps < 3)
            {
                plush.Sprite = fiercer[taps - 1];
                plush.PunchScale(0.12f, 0.4f);
                Sounds.Meow.Play(0.1f);
                toy.ScaleTo(1 + 0.1f * taps, 0.3f).Ease(Ease.OutBack);
            }
            // Still small, it only makes the mouse laugh; hissing, it makes it jump.
            if (taps == 1) Face(PetMood.Happy, Sounds.Giggle, (0, 0));
            else if (taps == 2) Face(PetMood.Surprised, Sounds.Squeak, (50, 0));
        });
        // Dragged toward the mouse, it stays put and squeaks, and the mouse laughs.
        button.onRelease.AddListener(() =>
        {
            if (taps >= 3 || !Dragged()) return;
            Sounds.Squeak.Play();
            Face(PetMood.Happy, Sounds.Giggle, (0, 0));
        });

        // Huge, it roars, the baby stops crying, and the mouse runs into its hole.
        stage.WhenWon(() =>
        {
            plush.Sprite = Drawn.Level505.ToyCatRoaring;
            // Its roaring picture has its three buttons lit.
            foreach (var light in lights) light.Hide();
            stage.Node.ShakePosition(8, 0.5f).Delay(0.6f);
            if (baby.Node.Active) baby.Sprite = Cast.Baby.Look(Mood.Surprised, Pose.SitOnFloor);
            fled = true;
            mouse.BringToFront();
            Tweens.Kill(mouseLook.Node);
            mouseLook.Node.Position = Vec.Zero;
            mouseLook.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Walk);
            mouseLook.Node.Scale = (1, 1);
            Sounds.Squeak.Play(0.2f);
            // It bolts at once, along the floor that the grown cat leaves clear, and is seen going into its hole.
            mouse.MoveTo(HoleAt + (0, -40), 0.8f).Delay(0.1f).Ease(Ease.InQuad).OnComplete(mouse.Hide);
            mouse.ScaleTo(0.7f, 0.8f).Delay(0.1f);
        });

        front.Group("rules", (345, 415)).Add(new Level505
        {
            _snore = Sounds.Snore, _pop = Sounds.Pop, _horror = Sounds.Roar, _baby = baby.Relay(), _babySleeping = sleeping,
            _toy = button,
        });
        Sounds.BabyCry.Play(0.4f);
    }
}
