namespace Zorvik.Levels;

/// <summary>
/// A house of nine rooms at night, and each window is its room's light switch. Upstairs the baby, grandma and the cat
/// sleep, and so does grandpa in the middle; everyone else is up and sits scared in the dark. Sleepers lit up wake
/// cross, and the awake want their light: the rooms that end up lit are the ones the pattern asks for.
/// </summary>
sealed class Level216Scene : LevelScene
{
    static readonly float[] Columns = [-230, 0, 230], Rows = [262, 48, -166];
    static readonly Color Wall = Color.Hex(0xF2B880), InTheDark = Color.Hex(0x8E89B8);

    /// <summary>Who is in each room: a face awake, a face asleep, and whether they are meant to sleep.</summary>
    sealed record Resident(string Name, Func<bool, bool, Sprite> Face, bool Sleeps);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-400, 400), height: 120);
        var house = stage.Box(Wall, (0, -95), (740, 950), 26).Named("house");
        house.Node.Pivot = (0.5f, 0.5f);
        stage.Picture(Drawn.Level216.Roof, (0, 420), width: 800).Named("roof").Decoy(Sounds.Knock);
        var door = stage.Stand(Drawn.Level216.Door, 0, Stage.Ground, height: 190).Named("door").Decoy(Sounds.Knock);

        Resident[] residents =
        [
            new("baby", (lit, awake) => Cast.Baby.Head(Face(lit, awake)), Sleeps: true),
            new("grandma", (lit, awake) => Cast.Grandma.Head(Face(lit, awake)), Sleeps: true),
            new("cat", (lit, awake) => Pets.Cat.Head(PetFace(lit, awake)), Sleeps: true),
            new("boy", (lit, awake) => Cast.Boy.Head(Face(lit, awake)), Sleeps: false),
            new("girl", (lit, awake) => Cast.Girl.Head(Face(lit, awake)), Sleeps: false),
            new("grandpa", (lit, awake) => Cast.Grandpa.Head(Face(lit, awake)), Sleeps: true),
            new("chef", (lit, awake) => Cast.Chef.Head(Face(lit, awake)), Sleeps: false),
            new("woman", (lit, awake) => Cast.Woman.Head(Face(lit, awake)), Sleeps: false),
            new("man", (lit, awake) => Cast.Man.Head(Face(lit, awake)), Sleeps: false),
        ];
        var windows = new ButtonExtended[9];
        var faces = new Image[9];
        var snores = new Image[9];
        for (var i = 0; i < 9; i++)
        {
            var window = stage.Picture(i == 4 ? Drawn.Level216.WindowLit : Drawn.Level216.WindowDark,
                (Columns[i % 3], Rows[i / 3]), height: 190).Named($"window {i + 1}");
            faces[i] = window.Picture(residents[i].Face(i == 4, !residents[i].Sleeps), (0, -26), height: 118)
                .Named(residents[i].Name);
            snores[i] = window.Picture(Drawn.Prop.Zzz, (56, 42), height: 58).Named("zzz");
            windows[i] = window.Holdable();
        }

        // The tick comes by the door, clear of the windows.
        var rules = stage.Group("rules", (250, -525));
        var level = rules.Add(new Level216
        {
            btns = windows, off = Drawn.Level216.WindowDark, on = Drawn.Level216.WindowLit,
            turnOnSound = Sounds.Switch, turnOffSound = Sounds.Click, tickSpot = rules,
        });

        // Each face follows its room: a sleeper lit up wakes cross and grumbles, one awake in the dark is scared.
        var shown = new bool?[9];
        rules.EachFrame(() =>
        {
            if (level.states.Length == 0) return;
            for (var i = 0; i < 9; i++)
            {
                var lit = level.states[i];
                if (shown[i] == lit) continue;
                var first = shown[i] is null;
                shown[i] = lit;
                var resident = residents[i];
                faces[i].Sprite = resident.Face(lit, !resident.Sleeps);
                faces[i].Color = lit ? Color.White : InTheDark;
                snores[i].Node.Active = resident.Sleeps && !lit;
                if (first) continue;
                if (resident.Sleeps && lit) Sounds.Grumble.Play();
                if (resident.Sleeps == lit) faces[i].Node.PunchScale(0.12f, 0.35f);
            }
        });
        stage.WhenWon(() =>
        {
            Sounds.Ding.Play();
            foreach (var (face, i) in faces.Select((face, i) => (face, i)))
                if (!residents[i].Sleeps) face.Node.PunchPosition((0, 18), 0.6f, swings: 2);
            door.Wiggle();
        });
    }

    static Mood Face(bool lit, bool awake) => (lit, awake) switch
    {
        (true, true) => Mood.Happy,
        (false, true) => Mood.Scared,
        (true, false) => Mood.Angry,
        _ => Mood.Asleep,
    };

    static PetMood PetFace(bool lit, bool awake) => (lit, awake) switch
    {
        (true, true) => PetMood.Happy,
        (false, true) => PetMood.Scared,
        (true, false) => PetMood.Angry,
        _ => PetMood.Asleep,
    };
}
