namespace Zorvik.Levels;

/// <summary>
/// A cat sits well back from a stream, and its supper waits on a plate on the other bank. From where it sits the jump
/// falls short and ends in the water. Its own muddy paw prints lead up to the edge, from where it is only a hop, and
/// now and then they light up one after another, as if the cat were walking there in its mind; tapped, it takes a
/// step that way.
/// </summary>
sealed class Level249Scene : LevelScene
{
    const float Bank = -160, Edge = 100, FarBank = 300, CatStart = -290;

    /// <summary>How the prints walk: how faint they rest, the wait before the first, the pace and the pause.</summary>
    const float Dim = 0.55f, Lead = 0.6f, Pace = 0.22f, Rest = 1.6f;

    /// <summary>The id of the cat's little step towards the edge when it is tapped.</summary>
    static readonly object Step = new();

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (330, 330), height: 160).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (-220, 310), height: 170).Named("cloud").Decoy(Sounds.Wind);

        // A deep stream cuts the meadow in two; its water is in front of whatever falls in.
        var water = (Edge + FarBank) / 2;
        meadow.Picture(Drawn.Level249.Banks, (0, -420), width: 1000).Named("banks");
        meadow.Stand(Drawn.Prop.Tree, -410, Bank - 10, height: 360).Named("tree").Decoy(Sounds.Rub);
        meadow.Picture(Stock.Butterfly, (200, 150), height: 100).Named("butterfly").Decoy(Sounds.Flip);
        meadow.Stand(Drawn.Level249.Reeds, Edge + 40, -640, height: 150).Named("reeds").Decoy(Sounds.Rub);
        var prints = Enumerable.Range(0, 5).Select(i =>
            meadow.Picture(Drawn.Level249.Pawprint, (-172 + 58 * i, Bank - (i % 2 == 0 ? 14 : 5)), height: 38)
                .Named("paw print").Faded(Dim).Node).ToArray();
        for (var i = 0; i < prints.Length; i++)
        {
            var print = prints[i];
            new Sequence().Wait(Lead + Pace * i)
                .Append(print.FadeTo(1, 0.15f)).Join(print.ScaleTo(1.35f, 0.15f))
                .Append(print.ScaleTo(1, 0.25f)).Append(print.FadeTo(Dim, 0.6f))
                .Wait(Pace * (prints.Length - 1 - i) + Rest).Loops(Tween.Forever).On(print);
        }
        var plate = meadow.Stand(Drawn.Prop.Plate, 410, Bank - 14, height: 44).Named("plate");
        var fish = meadow.Picture(Stock.Fish, (410, Bank + 44), height: 100).Named("fish").Rotated(8);
        fish.WhenPressed(() => fish.Wiggle(Sounds.Splash));

        var key = stage.IconKey("jump", Stock.RightArrowCurvingUp, (-230, -450), (260, 170), Palette.Sun);

        var cats = meadow.Group("cat layer");
        var cat = cats.Stand(Pets.Cat.Look(), CatStart, Bank, height: 200).Named("cat")
            .DraggableBetween((-330, Bank), (Edge - 90, Bank));
        cat.WhenPressed(Sounds.Meow.Play);
        var front = meadow.Picture(Drawn.Level249.Water, (water, -635), height: 110).Named("water");
        front.WhenPressed(Sounds.Splash.Play);
        var splash = meadow.Picture(Stock.SweatDroplets, (water, -530), height: 130).Named("splash").Hidden();

        var tickAt = stage.Group("tick spot", (-150, 250));
        Node Spot(string name, Vec at) => meadow.Group(name, at);
        var level = new Level249
        {
            failSound = Sounds.Fall, jumpSound = Sounds.Jump, cat = cat.Node, btnJump = key, catMinXToWin = Edge - 150,
            failPosesT = [Spot("top of the fall", (-20, 0)), Spot("water", (water, -590)), Spot("under", (water, -630))],
            winPosesT = [Spot("top of the jump", (water - 20, 60)), Spot("far bank", (FarBank + 80, Bank))],
            tickAt = tickAt,
        };

        // A tap that doesn't carry the cat sends it a step towards the edge and back. The key cuts the step short and
        // leaves the cat where it stood, so the jump goes from there.
        var (drag, wet, won, stepping, stepFrom) = (cat.Node.Get<DraggableItem>(), false, false, false, 0f);
        drag.DragStartedEvent.AddListener(() => (stepping, stepFrom) = (false, cat.Node.X));
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!drag.Enabled || MathF.Abs(cat.Node.X - stepFrom) > 8) return;
            stepping = true;
            new Sequence().Append(cat.MoveX(stepFrom + 50, 0.4f).Ease(Ease.OutSine))
                .Append(cat.MoveX(stepFrom, 0.45f).Ease(Ease.InOutSine)).Call(() => stepping = false).On(cat).Id(Step);
        });
        key.OnClick(() =>
        {
            if (!stepping) return;
            Tweens.Kill(Step);
            (cat.Node.X, stepping) = (stepFrom, false);
        });

        // The cat walks while it is carried or stepping, leaps while the key has it, and sits in the water, wet,
        // after a fall.
        cat.EachFrame(() =>
        {
            var inWater = cat.Node.Y < Bank - 300;
            if (inWater && !wet)
            {
                Sounds.Splash.Play();
                splash.Node.X = cat.Node.X;
                splash.PopIn(0.25f);
                splash.After(0.8f, () => splash.Hide());
            }
            wet = inWater;
            cat.Sprite = won ? Pets.Cat.Look(PetMood.Happy)
                : inWater ? Pets.Cat.Look(PetMood.Scared)
                : !drag.Enabled ? Pets.Cat.Look(PetMood.Surprised, PetPose.Jump)
                : drag.dragging || stepping ? Pets.Cat.Look(PetMood.Calm, PetPose.Walk)
                : Pets.Cat.Look();
        });
        stage.WhenWon(() =>
        {
            won = true;
            Sounds.Munch.Play();
            fish.ScaleTo(0, 0.4f).Ease(Ease.InBack);
            plate.Wiggle();
        });
        stage.Add(level);
    }
}
