namespace Zorvik.Levels;

/// <summary>
/// A juice stand: three children in blue, red and yellow wait behind the table, the menu on the wall shows a glass
/// of each flavour, and on the table stand three glasses of layered juice, each with two layers of one flavour over a
/// third, and an empty glass. A glass carried over another tips its top layer into it. Two reds into the empty glass
/// make room for the blues, the blues for the yellows, and the last red joins its own.
/// </summary>
sealed class Level233Scene : LevelScene
{
    static readonly float[] Slots = [-345, -115, 115, 345];
    const float GlassY = -450, MenuScale = 130f / 400;

    /// <summary>The glasses' layers at the start, bottom first; an empty layer is null.</summary>
    static readonly string?[][] Start =
    [
        ["blue", "red", "red"], ["yellow", "blue", "blue"], ["red", "yellow", "yellow"], [null, null, null],
    ];

    static readonly Dictionary<string, Color> Juice = new()
    {
        ["blue"] = Palette.Sky, ["red"] = Palette.Coral, ["yellow"] = Palette.Sun,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        Sprite[] blue = [Drawn.Level233.Blue0, Drawn.Level233.Blue1, Drawn.Level233.Blue2];
        Sprite[] red = [Drawn.Level233.Red0, Drawn.Level233.Red1, Drawn.Level233.Red2];
        Sprite[] yellow = [Drawn.Level233.Yellow0, Drawn.Level233.Yellow1, Drawn.Level233.Yellow2];
        var sprites = new Dictionary<string, Sprite[]> { ["blue"] = blue, ["red"] = red, ["yellow"] = yellow };

        // The children each wear the colour of the flavour they are waiting for.
        var counter = stage.Node.Child("behind the table", (0, stage.Floor), Stage.Area.Size).Standing().With(new Mask());
        Person[] children =
        [
            Cast.Boy with { Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black, Top = Palette.Sky },
            Cast.Girl,
            Cast.Boy with { Hair = Hair.Short, HairColor = HairColors.Ginger, Top = Palette.Sun },
        ];
        var kids = children.Select((child, i) =>
        {
            var kid = counter.Stand(child.Look(Mood.Thinking, Pose.Think), (i - 1) * 310, -240, height: 540).Named("child");
            kid.WhenPressed(() => kid.Wiggle(Sounds.Giggle));
            return (kid, child);
        }).ToArray();

        // The menu on the wall: a glass of each flavour, each of one flavour only.
        var menu = stage.Box(Palette.Wood, (-220, 345), (430, 200), 32).Named("menu");
        menu.Box(Color.Hex(0x3E5A4E), Vec.Zero, (390, 160), 20);
        foreach (var (i, colour) in new[] { "blue", "red", "yellow" }.Index())
        {
            var icon = menu.Picture(Drawn.Level233.Glass, ((i - 1) * 120, 0), height: 130);
            for (var layer = 0; layer < 3; layer++)
                icon.Picture(sprites[colour][layer], (0, (-126 + 104 * layer) * MenuScale), width: 150 * MenuScale);
            icon.Picture(Drawn.Level233.GlassFront, Vec.Zero, height: 130);
        }
        menu.WhenPressed(() => menu.Wiggle(Sounds.Knock));

        var glasses = Slots.Select((x, i) => Glass(stage, $"glass {i + 1}", x, Start[i], sprites)).ToArray();
        foreach (var glass in glasses) glass.MeetsOnly([.. glasses.Where(other => other != glass)]);
        var emitters = glasses.Select(glass => glass.Relay()).ToArray();

        // A full glass wants no more: held over it, the other glass keeps its juice, and the full one wobbles.
        foreach (var (glass, emitter) in glasses.Zip(emitters))
            emitter.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.TryGet<DraggableItem>() is { dragging: true } && Filled(glass.Node) == 3) glass.Wiggle(Sounds.Nope);
            });

        // Juice that arrives falls into the glass in a drop of its colour.
        var filled = glasses.Select(glass => Filled(glass.Node)).ToArray();
        stage.Node.EachFrame(() =>
        {
            for (var i = 0; i < glasses.Length; i++)
            {
                var now = Filled(glasses[i].Node);
                if (now > filled[i]) Splash(glasses[i].Node, now - 1);
                filled[i] = now;
            }
        });

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play(0.3f);
            foreach (var (kid, child) in kids)
            {
                kid.Sprite = child.Look(Mood.Laughing, Pose.Cheer);
                kid.JumpTo(kid.Node.Position, 40, 0.5f);
            }
        });

        stage.Group("rules", (300, 330)).Add(new Level233
        {
            ses = Sounds.Pour,
            tubes = [.. glasses.Select(glass => glass.Node.Get<DraggableItem>())],
            tEmitters = emitters,
            blueSprites = blue, redSprites = red, yellowSprites = yellow,
        });
    }

    /// <summary>A glass with its three layers as its first children, bottom first, and its shine in front of them.</summary>
    static Image Glass(Stage stage, string name, float x, string?[] layers, Dictionary<string, Sprite[]> sprites)
    {
        var glass = stage.Picture(Drawn.Level233.Glass, (x, GlassY), height: 400).Named(name);
        for (var i = 0; i < 3; i++)
        {
            var layer = glass.Picture(sprites[layers[i] ?? "blue"][i], (0, -126 + 104 * i), width: 150).Named("layer");
            layer.Alpha = layers[i] is null ? 0 : 1;
        }
        glass.Picture(Drawn.Level233.GlassFront, Vec.Zero, height: 400).Named("shine");
        return glass.Draggable().Homing(0.35f).Trigger(0.9f);
    }

    static int Filled(Node glass) => Enumerable.Range(0, 3).Count(i => glass.Children[i].Get<Image>().Alpha > 0.5f);

    static void Splash(Node glass, int layer)
    {
        var colour = Juice.First(juice => glass.Children[layer].Get<Image>().Sprite!.Name.Contains(juice.Key)).Value;
        var drop = glass.Oval(colour, (0, 240), (46, 60)).Named("drop");
        drop.MoveY(-126 + 104 * layer, 0.3f).Ease(Ease.InQuad).OnComplete(drop.Node.Destroy);
        glass.PunchScale(0.04f, 0.3f);
    }
}
