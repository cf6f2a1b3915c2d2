namespace Zorvik.Levels;

/// <summary>
/// A cat's pen on the kitchen floor, seen from above, with a mouse scurrying about inside it, and a game pad on the
/// floorboards below with four arrow keys. The cat won't be carried: it goes where the arrow held down sends it, and
/// it is the faster of the two, so it can corner the mouse against the fence.
/// </summary>
sealed class Level414Scene : LevelScene
{
    const float PenTop = 446, PenBottom = -186, PenSide = 456, PadY = -465;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level414.Kitchen);
        foreach (var (at, size) in new (Vec, Vec)[]
                 {
                     ((0, PenTop + 25), (1000, 50)), ((0, PenBottom - 25), (1000, 50)),
                     ((-PenSide - 25, 130), (50, 700)), ((PenSide + 25, 130), (50, 700)),
                 })
            stage.Group("fence", at, size).Solid();
        var bowl = stage.Picture(Drawn.Level414.Bowl, (330, 330), height: 130).Named("bowl");
        bowl.WhenPressed(() => bowl.Wiggle(Sounds.Rattle));

        // The mouse and the cat are bodies, and their pictures turn the way they go. The cat sits in its basket, which
        // the mouse keeps clear of; the fence stops both, and the cat's whiskers, wider than its body, meet the mouse.
        var mouse = stage.Group("mouse", (220, 250), (90, 60)).Tagged("Enemy");
        var basket = stage.Picture(Drawn.Level414.Basket, (-250, 20), width: 280).Named("basket");
        basket.Add(new Collider
        {
            IsTrigger = false, Area = Rect.Around(Vec.Zero, (260, 200)), Meets = other => other.Node == mouse,
        });
        basket.WhenPressed(() => basket.Wiggle(Sounds.Rub));
        var cat = stage.Group("cat", (-250, 40), (120, 80));
        var whiskers = new Collider { Area = Rect.Around(Vec.Zero, (190, 130)), Meets = other => other.Node == mouse };
        cat.Add(new Collider { IsTrigger = false, Meets = other => other.Name == "fence" });
        cat.Add(whiskers);
        mouse.Add(new Collider
        {
            IsTrigger = false, Meets = other => other.Name is "fence" or "basket" || other == whiskers,
        });
        var mouseLook = mouse.Picture(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), (0, 20), height: 100)
            .Named("mouse picture");
        var catLook = cat.Picture(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), (0, 30), height: 170).Named("cat picture");
        foreach (var animal in new[] { mouse, cat }) animal.Add(new Body { GravityScale = 0, FixedRotation = true });
        cat.Add(new TriggerEmitter());

        // The keys dip while a finger is on them.
        ButtonExtended Arrow(string name, Vec at, float turn)
        {
            var key = stage.Group($"{name} arrow", at, (140, 140));
            key.Oval(Palette.Sun.Shade(0.25f), (0, -10), (140, 140)).Named("lip");
            var face = key.Oval(Palette.Sun, Vec.Zero, (140, 140)).Named("face");
            face.Picture(Drawn.Level414.Arrow, height: 80).Rotated(turn).TakesPresses = false;
            var button = key.Holdable();
            button.onEnter.AddListener(() => face.Node.Y = -8);
            button.onExit.AddListener(() => face.Node.Y = 0);
            return button;
        }
        stage.Picture(Drawn.Level414.Pad, (0, PadY), width: 580).Named("game pad").TakesPresses = false;
        var (up, down) = (Arrow("up", (0, PadY + 122), 90), Arrow("down", (0, PadY - 122), -90));
        var (left, right) = (Arrow("left", (-150, PadY), 180), Arrow("right", (150, PadY), 0));

        var level = stage.Add(new Level414
        {
            aSource = stage.Group("paws").Voice(Sounds.Steps, loop: true),
            canvas = Scenes.Canvas, cat = cat.Get<Body>(), mouse = mouse.Get<Body>(),
            speed = 0.3f, btnL = left, btnR = right, btnD = down, btnU = up,
        });

        // Picked up or poked, the cat only hisses and digs in its claws; the mouse squeaks and hops.
        var cross = 0f;
        cat.WhenPressed(() =>
        {
            cross = 1;
            Sounds.Meow.Play();
            catLook.PunchScale(0.12f, 0.9f);
        });
        var startled = 0f;
        mouse.WhenPressed(() =>
        {
            startled = 1;
            Sounds.Squeak.Play();
            mouseLook.JumpTo(mouseLook.Node.Position, 40, 0.5f, jumps: 2);
        });

        var looks = new Dictionary<(Pet, PetMood, PetPose), Sprite>();
        Sprite Look(Pet pet, PetMood mood, PetPose pose) => looks.TryGetValue((pet, mood, pose), out var known) ? known
            : looks[(pet, mood, pose)] = pet.Look(mood, pose);
        var catWas = cat.Position;
        var catFaces = 1f;
        stage.Group("looks").EachFrame(() =>
        {
            if (level.over) return;
            (cross, startled) = (cross - Clock.Delta, startled - Clock.Delta);
            var step = cat.Position - catWas;
            catWas = cat.Position;
            if (step.X != 0) catFaces = MathF.Sign(step.X);
            var walking = step.Length > 0.5f;
            var catMood = cross > 0 ? PetMood.Angry : walking ? PetMood.Happy : PetMood.Calm;
            var catSprite = Look(Pets.Cat, catMood, walking ? PetPose.Walk : PetPose.Sit);
            catLook.Sprite = walking && catFaces < 0 ? catSprite.Flipped() : catSprite;

            if (level.mouseDir.X != 0) mouseLook.Node.Scale = (level.mouseDir.X, 1);
            mouseLook.Sprite = Look(Pets.Mouse, startled > 0 ? PetMood.Surprised : PetMood.Happy, PetPose.Walk);
        });

        // Caught, the mouse gives a start and the cat pounces on it, pleased.
        stage.WhenWon(() =>
        {
            catLook.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            if (catFaces < 0) catLook.Sprite = catLook.Sprite.Flipped();
            catLook.JumpTo(catLook.Node.Position, 50, 0.4f);
            mouseLook.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Sit);
            Sounds.Squeak.Play();
            Sounds.Purr.Play(0.4f);
        });
    }
}
