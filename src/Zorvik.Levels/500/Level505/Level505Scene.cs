namespace Zorvik.Levels;

/// <summary>
/// A nursery: a baby in its cot cries at a cheeky mouse on the floor, which only laughs at the crying. The bottle puts
/// the baby to sleep, but the mouse stays. On a toy stand sits a little toy cat, with three big round buttons on the
/// stand's front; each tap, on the cat or on a button, lights a button and makes the cat hop a little bigger and
/// fiercer, scowling, then hissing, the mouse laughing less each time, and the third makes it huge, with a roar, and
/// the mouse runs for its life.
/// </summary>
sealed class Level505Scene : LevelScene
{
    const float CotX = -300, CotBottom = -540, CotWidth = 380, ToyHeight = 140, MouseHeight = 150;

    /// <summary>The stand's buttons are big enough for any finger, and well apart.</summary>
    const float KeySize = 160, KeyStep = 190, KeyDip = 10;

    /// <summary>The foot of the toy's stand, and its size; the buttons sit across its front, the cat on its top.</summary>
    static readonly Vec BoxAt = (170, -684), BoxSize = (600, 220);

    /// <summary>The cat and the cheeky mouse both sit on the stand's top, the bottle lies on the rug.</summary>
    static readonly Vec ToyAt = (40, -486), MouseAt = (350, -486), BottleAt = (-300, -605);

    /// <summary>
    /// The cat sits this far down and left of the middle it grows about, so that, grown huge, it fills the room's lower
    /// left and leaves the wall's top right corner free.
    /// </summary>
    static readonly Vec GrowFrom = (26, 34);

    /// <summary>Where the frightened mouse lands, on the rug in front of the huge cat, before it dashes off.</summary>
    static readonly Vec LandAt = (90, -640);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Picture(Drawn.Prop.Rug, (-150, -640), width: 560).Named("rug").TakesPresses = false;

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
        var baby = cot.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), 0, 72, height: 235).Named("baby").Trigger(0.7f);
        var sleeping = cot.Group("sleeping baby", (0, 80)).Hidden();
        var asleep = sleeping.Stand(Cast.Baby.Look(Mood.Asleep, Pose.Lie), 0, 0, height: 105).Named("asleep");
        var zzz = sleeping.Picture(Drawn.Prop.Zzz, (120, 155), height: 110).Named("zzz");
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
        var bottle = front.Picture(Stock.BabyBottle, BottleAt, height: 150).Named("bottle").Tagged("Object")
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

        // The toy cat on its stand, with the stand's three buttons, which light up one by one, and its face grows
        // fiercer with each: a scowl, then a hiss, then a roar.
        // It grows about its middle, so that, huge, its roaring face fills the room.
        var stand = room.Group("toy stand", BoxAt, BoxSize).Standing();
        stand.Picture(Drawn.Level505.ToyBox, (0, BoxSize.Y / 2), width: BoxSize.X).Named("stand picture");
        var toy = room.Group("toy", ToyAt + (0, ToyHeight / 2) + GrowFrom, (ToyHeight * 0.9f, ToyHeight));
        var plush = toy.Picture(Drawn.Level505.ToyCat, -GrowFrom, height: ToyHeight).Named("toy cat");
        plush.Node.Get<Graphic>().PressArea = Rect.Around(plush.Node.Rect.Centre, plush.Node.Size * 1.4f);
        Sprite[] fiercer = [Drawn.Level505.ToyCatCross, Drawn.Level505.ToyCatHissing];
        var button = toy.Holdable();
        var keys = Enumerable.Range(0, 3).Select(i =>
        {
            var key = stand.Group($"button {i + 1}", (KeyStep * (i - 1), BoxSize.Y - 122), (KeySize, KeySize));
            var cap = key.Group("cap");
            cap.Picture(Drawn.Level505.Key, Vec.Zero, height: KeySize).Named("button picture");
            var lit = cap.Picture(Drawn.Level505.KeyLit, Vec.Zero, height: KeySize * 200 / 160).Named("lit button")
                .Hidden();
            lit.TakesPresses = false;
            return (key, cap, lit);
        }).ToArray();
        // A press on a button is a press on the toy; a lit one stays pushed in.
        int? pressedKey = null;
        void Dip(int i, bool down) =>
            keys[i].cap.MoveY(down ? -KeyDip : keys[i].lit.Node.Active ? -KeyDip / 2 : 0, down ? 0.06f : 0.15f);
        foreach (var (i, (key, _, _)) in keys.Index())
        {
            var press = key.Holdable();
            press.onPressExtended.AddListener(touch =>
            {
                Dip(i, down: true);
                pressedKey = i;
                if (touch is not null) button.OnPointerDown(touch);
                pressedKey = null;
            });
            press.onReleaseExtended.AddListener(touch =>
            {
                Dip(i, down: false);
                button.OnPointerUp(touch);
            });
        }
        button.onPress.AddListener(() =>
        {
            pressedAt = Input.Position;
            if (taps >= 3) return;
            taps++;
            // The button pressed lights, or, if it is lit already or the cat was pressed, the first still dark.
            var k = pressedKey is { } pressed && !keys[pressed].lit.Node.Active ? pressed
                : Array.FindIndex(keys, key => !key.lit.Node.Active);
            var lit = keys[k].lit;
            lit.PopIn(0.3f).OnComplete(() => lit.ScaleTo(1.08f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
            if (pressedKey != k) Dip(k, down: false);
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

        // Huge, it roars, the baby stops crying, and the mouse leaps off the stand and runs out of the room.
        stage.WhenWon(() =>
        {
            plush.Sprite = Drawn.Level505.ToyCatRoaring;
            stage.Node.ShakePosition(8, 0.5f).Delay(0.6f);
            if (baby.Node.Active) baby.Sprite = Cast.Baby.Look(Mood.Surprised, Pose.SitOnFloor);
            fled = true;
            mouse.BringToFront();
            Tweens.Kill(mouseLook.Node);
            mouseLook.Node.Position = Vec.Zero;
            mouseLook.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Walk);
            mouseLook.Node.Scale = (1, 1);
            Sounds.Squeak.Play(0.2f);
            // It leaps off the stand in fright, down onto the rug in front of the grown cat, and, looking bigger so
            // near, bolts across the rug and off past the picture's edge, away from the baby.
            mouse.ScaleTo(1.3f, 0.7f).Delay(0.1f);
            mouse.JumpTo(LandAt, 160, 0.7f).Delay(0.1f).OnComplete(() =>
                mouse.JumpTo((Stage.Area.Max.X + 150, LandAt.Y), 30, 2f).Ease(Ease.InSine).OnComplete(mouse.Hide));
        });

        front.Group("rules", (345, 415)).Add(new Level505
        {
            _snore = Sounds.Snore, _pop = Sounds.Pop, _horror = Sounds.Roar, _baby = baby.Relay(), _babySleeping = sleeping,
            _toy = button,
        });
        Sounds.BabyCry.Play(0.4f);
    }
}
