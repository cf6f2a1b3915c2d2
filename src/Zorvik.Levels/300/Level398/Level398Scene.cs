namespace Zorvik.Levels;

/// <summary>
/// Grandma's front-door key has gone from its hook, and the cat, the dog, the mouse and her handbag all look innocent.
/// The x-ray viewer shows what is inside whatever it is held over: the cat's fish, the mouse's cheese, the bag's coins
/// and glasses, and the key in the dog's tummy. Held still on the key for a second, with its bar filling, it proves
/// the case, and the dog coughs the key up.
/// </summary>
sealed class Level398Scene : LevelScene
{
    const float Window = 300, PetY = Stage.Ground + 10;
    static readonly Vec Start = (280, 160), KeyAt = (40, PetY + 115);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var grandma = stage.Stand(Cast.Grandma.Look(Mood.Sad), -385, height: 540).Named("grandma");
        grandma.Decoy(Sounds.Groan);

        // The key board by the door: one hook is empty.
        var board = stage.Box(Palette.Wood, (-60, 260), (300, 120), 20).Named("key board");
        board.Node.Box(Palette.Wood.Shade(0.2f), Vec.Zero, (280, 100), 16).TakesPresses = false;
        board.WhenPressed(() => board.Wiggle(Sounds.Knock));
        foreach (var x in new float[] { -150, -60, 30 })
        {
            var hook = stage.Oval(Palette.Sun, (x, 280), (22, 22)).Named("hook");
            hook.TakesPresses = false;
        }
        stage.Picture(Stock.Key, (-150, 240), height: 70).Rotated(-90).Named("spare key").TakesPresses = false;
        stage.Picture(Stock.Key, (30, 240), height: 70).Rotated(-90).Named("car key").TakesPresses = false;

        // Who might have it, and what the x-ray finds inside each.
        (Image Who, Func<bool, Sprite> Look, AudioClip Voice, Sprite Inside, string Name, Vec InsideAt)[] suspects =
        [
            (stage.Stand(Pets.Cat.Look(), -180, PetY, height: 300).Named("cat"),
                caught => Pets.Cat.Look(caught ? PetMood.Angry : PetMood.Calm), Sounds.Meow, Stock.Fish, "cat's tummy", (-180, PetY + 95)),
            (stage.Stand(Pets.Dog.Look(), 40, PetY, height: 340).Named("dog"),
                caught => Pets.Dog.Look(caught ? PetMood.Scared : PetMood.Calm), Sounds.Bark, Stock.Key, "trig", KeyAt),
            (stage.Stand(Pets.Mouse.Look(), 210, PetY, height: 200).Named("mouse"),
                caught => Pets.Mouse.Look(caught ? PetMood.Surprised : PetMood.Calm), Sounds.Squeak, Stock.CheeseWedge, "mouse's tummy", (210, PetY + 60)),
            (stage.Stand(Stock.Handbag, 345, PetY, height: 200).Named("handbag"),
                _ => Stock.Handbag, Sounds.Rattle, Stock.Coin, "bag inside", (345, PetY + 55)),
        ];
        var spots = new List<IHasNode>();
        foreach (var (who, look, voice, _, name, at) in suspects)
        {
            who.WhenPressed(() => who.Wiggle(voice));
            spots.Add(stage.Group(name, at, (90, 90)).Trigger(1));
        }

        // The viewer: a frame with a handle, and a window that shows the insides of what lies under it.
        var xray = stage.Group("x-ray", Start, (Window + 40, Window + 40));
        xray.Box(Palette.Ink, (0, -20), (Window + 40, Window + 80), 40).Named("viewer");
        xray.Box(Palette.Ink, (0, -(Window / 2 + 100)), (80, 110), 24).Named("handle");
        var window = xray.Group("window", Vec.Zero, (Window, Window)).With(new Mask(28));
        window.Box(Color.Hex(0x1E3558), Vec.Zero, (Window, Window), 28).TakesPresses = false;
        var insides = window.Group("insides");
        foreach (var (who, _, _, inside, name, at) in suspects)
        {
            if (who.Sprite != Stock.Handbag)
                insides.Picture(Drawn.Level398.Ribs, at + (0, 35), height: 150).Faded(0.5f).TakesPresses = false;
            insides.Picture(inside, at, height: 105).Named("inside").Faded(0.85f).TakesPresses = false;
        }
        insides.Picture(Stock.Glasses, (345, PetY + 130), height: 70).Faded(0.85f).TakesPresses = false;
        xray.Picture(Drawn.Level398.Scope, Vec.Zero, height: 90).Named("scope").TakesPresses = false;
        var track = xray.Box(Palette.Line.Shade(0.5f), (0, -(Window / 2 + 30)), (Window - 20, 24), 12).Named("progress");
        track.TakesPresses = false;
        var fill = track.Node.Box(Palette.Sun, (-(Window - 20) / 2, 0), (Window - 20, 24), 12).Named("progress fill")
            .Pivoted((0, 0.5f));
        fill.TakesPresses = false;
        xray.Trigger(0.22f).MeetsOnly([.. spots]).With(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true, constaintsRect = stage.Group("x-ray area", (0, -75), (670, 790)),
        });
        var emitter = xray.Relay();
        xray.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Switch.Play);

        var level = stage.Group("rules", (-90, 90)).Add(new Level398 { xray = emitter });

        // A suspect caught under the scope looks guilty, or cross, for as long as the scope stays there.
        Image? under = null;
        emitter.OnTriggerEnter2d.AddListener(spot =>
        {
            var k = spots.FindIndex(s => s.Node == spot.Node);
            if (k < 0) return;
            var (who, look, voice, _, _, _) = suspects[k];
            under = who;
            who.Sprite = look(true);
            who.Node.PunchScale(0.08f, 0.6f);
            if (spot.Node.Name != "trig") voice.Play();
        });
        emitter.OnTriggerExit2d.AddListener(spot =>
        {
            var k = spots.FindIndex(s => s.Node == spot.Node);
            if (k < 0) return;
            var (who, look, _, _, _, _) = suspects[k];
            if (under == who) under = null;
            who.After(0.6f, () =>
            {
                if (under != who && level.timer < 1) who.Sprite = look(false);
            });
        });

        xray.EachFrame(() =>
        {
            insides.Position = -xray.Position;
            track.Node.Active = level.isTouching && level.timer < 1;
            fill.Node.Scale = (Math.Clamp(level.timer, 0, 1), 1);
        });

        stage.WhenWon(() =>
        {
            xray.MoveTo(Start, 0.6f).Delay(0.2f);
            var dog = suspects[1].Who;
            dog.Sprite = Pets.Dog.Look(PetMood.Happy);
            dog.Node.PunchScale(0.1f, 0.5f);
            grandma.Sprite = Cast.Grandma.Look(Mood.Laughing, Pose.Cheer);
            var key = stage.Picture(Stock.Key, dog.Node.Position + (-40, 200), height: 110).Named("found key");
            key.TakesPresses = false;
            key.Node.JumpTo((-280, -80), 200, 0.8f);
            key.Node.RotateTo(360 + 45, 0.8f);
            Sounds.Boing.Play();
            Sounds.Sparkle.Play(0.8f);        });
    }
}
