namespace Zorvik.Levels;

/// <summary>
/// A board game on a table: a mouse in the bottom left corner of a 4 × 4 board, four cats sitting on it and a piece of
/// cheese at the right end of the second row. Below, five arrows make the mouse's program, all pointing up at first;
/// each turns a quarter when pressed, and the green button runs them from left to right, one cell per arrow. Up
/// first would walk the mouse straight into a cat: the only way is right, up, up, right, right.
/// </summary>
sealed class Level497Scene : LevelScene
{
    const float Cell = 175, KeysY = -400, KeySize = 134, KeyPitch = 170, RunY = -592, CatHeight = 160;
    static readonly Vec BoardCentre = (0, 100);

    static readonly Pet[] Cats =
    [
        Pets.Cat, Pets.Cat with { Fur = Color.Hex(0x8E8AA6), Belly = Color.Hex(0xE2DFEC) },
        Pets.Cat with { Fur = Color.Hex(0x4A4560), Belly = Color.Hex(0x9C98B5), Eyes = Palette.Sun },
        Pets.Cat with { Fur = Color.Hex(0xF3EEE6), Belly = Color.White },
    ];

    static Vec CellAt(int cell) => BoardCentre + new Vec(cell % 4 - 1.5f, 1.5f - cell / 4) * Cell;

    protected override void Build(Stage stage)
    {
        stage.Felt();

        // The board, its cells and their markers.
        var board = stage.Box(Palette.Wood.Shade(0.1f), BoardCentre, (4 * Cell + 40, 4 * Cell + 40), 36).Named("board");
        board.TakesPresses = false;
        var markers = new Node[16];
        for (var cell = 0; cell < 16; cell++)
        {
            var tile = stage.Box((cell % 4 + cell / 4) % 2 == 0 ? Palette.Paper : Palette.Line, CellAt(cell),
                (Cell - 12, Cell - 12), 24).Named("tile");
            tile.TakesPresses = false;
            markers[cell] = stage.Group($"cell {cell}", CellAt(cell));
        }

        var cheese = stage.Picture(Stock.CheeseWedge, CellAt(7) + (0, -10), height: 110).Named("cheese");
        cheese.Decoy(Sounds.Sparkle);

        // The cats, each watching its cell; a tap makes one hiss.
        var catAt = new Dictionary<int, Image>();
        int[] catCells = [2, 8, 10, 14];
        for (var i = 0; i < catCells.Length; i++)
        {
            var (pet, spot) = (Cats[i], CellAt(catCells[i]));
            var cat = stage.Stand(pet.Look(PetMood.Calm), spot.X, spot.Y - 72, height: CatHeight).Named("cat");
            if (i % 2 == 1) cat.Mirrored();
            catAt[catCells[i]] = cat;
            cat.WhenPressed(() =>
            {
                if (LevelOutcome.Current.IsWon || cat.Sprite != pet.Look(PetMood.Calm)) return;
                cat.Sprite = pet.Look(PetMood.Angry);
                cat.PunchScale(0.08f, 0.5f);
                Sounds.Meow.Play();
                cat.After(1.1f, () => cat.Sprite = cat.Sprite == pet.Look(PetMood.Angry) ? pet.Look(PetMood.Calm) : cat.Sprite);
            });
        }

        // The mouse, which hops and squeaks when it is tapped.
        var mouse = stage.Group("mouse", CellAt(12), (130, 110));
        var mousePicture = mouse.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Stand), 0, -62, height: 110)
            .Named("mouse picture");
        mouse.WhenPressed(() =>
        {
            if (Tweens.IsTweening(mousePicture.Node)) return;
            mousePicture.JumpTo(mousePicture.Node.Position, 40, 0.5f, jumps: 2);
            Sounds.Squeak.Play();
        });

        // The program: five arrow keys that read from left to right, and the button that runs them.
        var faces = new Image[5];
        var arrows = new ButtonExtended[5];
        for (var i = 0; i < arrows.Length; i++)
        {
            var key = stage.Group($"key {i + 1}", ((i - 2) * KeyPitch, KeysY), (KeySize, KeySize));
            key.Box(Palette.Line.Shade(0.25f), (0, -10), (KeySize, KeySize), 30).Named("lip");
            var top = key.Group("top");
            faces[i] = top.Box(Color.White, Vec.Zero, (KeySize, KeySize), 30).Named("face");
            var arrow = top.Picture(Drawn.Level497.Arrow, Vec.Zero, height: KeySize).Named("arrow");
            arrows[i] = arrow.Holdable();
            arrows[i].onPress.AddListener(() => top.PunchPosition((0, -8), 0.25f, swings: 1));
            if (i == 0) continue;
            var chevron = stage.Picture(Drawn.Menu.Chevron, ((i - 2.5f) * KeyPitch, KeysY), height: 44)
                .Named("then").Tinted(Palette.Ink.WithAlpha(0.45f));
            chevron.TakesPresses = false;
        }
        var run = stage.IconKey("run", Drawn.Level497.Play, (0, RunY), (300, 120), Palette.Leaf);

        // The tick and the cross come up over the script's node: on the board's two right-hand cells below the cheese,
        // which the mouse's way never crosses, clear of the arrows and the button.
        var level = stage.Group("rules", (CellAt(11) + CellAt(15)) / 2).Add(new Level497
        {
            flipOn = Sounds.Steps, btn = run, mouse = mouse, positions = markers, arrows = arrows,
        });

        // Each step lights its arrow; the mouse bumps into the rim of the board, is pounced on by a cat, or looks
        // about for its cheese if the program ends elsewhere.
        var (seen, steps) = (level.mousePos, 0);
        mouse.EachFrame(() =>
        {
            if (level.mousePos == seen) return;
            var (from, step) = (seen, level.mousePos - seen);
            (seen, steps) = (level.mousePos, steps + 1);
            var face = faces[Math.Min(steps, faces.Length) - 1];
            face.Color = Palette.Sun.Lighten(0.4f);
            face.ColorTo(Color.White, 0.6f).Delay(0.3f);
            if (step is 1 or -1) mousePicture.Node.Scale = (step, 1);
            var way = step switch { -4 => Vec.Up, 4 => Vec.Down, 1 => Vec.Right, _ => Vec.Left };
            if (seen is < 0 or > 15)
            {
                // It runs into the rim of the board and is knocked flat on its back.
                mousePicture.PunchPosition(way * 45, 0.5f, swings: 1);
                mouse.After(0.25f, () =>
                {
                    mousePicture.Sprite = Pets.Mouse.Look(PetMood.Fainted, PetPose.Lie);
                    Sounds.Thud.Play();
                });
            }
            else if (catAt.TryGetValue(seen, out var cat))
            {
                var pet = Cats[Array.IndexOf(catCells, seen)];
                mouse.After(0.4f, () =>
                {
                    cat.Sprite = pet.Look(PetMood.Angry, PetPose.Jump);
                    cat.Node.BringToFront();
                    cat.PunchPosition((0, 40), 0.6f, swings: 1);
                    mousePicture.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Stand);
                    Sounds.Meow.Play();
                    Sounds.Squeak.Play(0.15f);
                });
            }
            else if (steps == arrows.Length && seen != 7)
                mouse.After(0.5f, () =>
                {
                    mousePicture.Sprite = Pets.Mouse.Look(PetMood.Sad, PetPose.Stand);
                    cheese.Wiggle(Sounds.Squeak);
                });
        });
        stage.ShowFailureFor(1.5f);

        stage.WhenWon(() =>
        {
            mousePicture.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Jump);
            cheese.ScaleTo(0.55f, 1.2f);
            Sounds.Munch.Play();
        });
    }
}
