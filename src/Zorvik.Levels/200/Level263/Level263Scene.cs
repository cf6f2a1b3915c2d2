namespace Zorvik.Levels;

/// <summary>
/// Grandma is baking an apple pie, and her recipe card on the wall shows the eighteen apples it takes, red ones and
/// green ones. The fruit comes to the table a bowl, a basket and a crate at a time, the apples mixed with things that
/// look enough like them (a tomato, a peach, a pear) to be picked by a quick hand. Each apple tapped flies onto the
/// card; anything else makes Grandma tut, and everything goes back into the bowl.
/// </summary>
sealed class Level263Scene : LevelScene
{
    const float FruitHeight = 132, SlotHeight = 50;
    static readonly Vec CardAt = (-270, 290), DishAt = (285, 10);
    static readonly Person Baker = Cast.Grandma with { Top = Palette.Grape };

    /// <summary>Each stage: its container, where it stands and how wide it is, and its fruit, row by row.</summary>
    static readonly (Sprite Holder, Vec At, float Width, (char Kind, Vec At)[] Fruit)[] Stages =
    [
        (Drawn.Level263.Bowl, (0, -600), 520, [.. Row(-455, -150, 150, "AOA"), .. Row(-350, -75, 150, "BA")]),
        (Drawn.Level263.Basket, (0, -590), 720, [.. Row(-425, -280, 140, "ATGPA"), .. Row(-315, -210, 140, "RALG")]),
        (Drawn.Level263.Crate, (0, -585), 960,
        [
            .. Row(-415, -400, 160, "ATGRAC"), .. Row(-300, -360, 144, "GAPGTA"), .. Row(-185, -400, 160, "SGOARG"),
        ]),
    ];

    /// <summary>A for a red apple, G for a green one; the rest are the look-alikes.</summary>
    static readonly Dictionary<char, Sprite> Fruit = new()
    {
        ['A'] = Stock.RedApple, ['G'] = Stock.GreenApple, ['T'] = Stock.Tomato, ['P'] = Stock.Peach, ['R'] = Stock.Pear,
        ['L'] = Stock.Lemon, ['O'] = Stock.Tangerine, ['B'] = Stock.Banana, ['C'] = Stock.Cherries, ['S'] = Stock.Strawberry,
    };

    static bool IsApple(char kind) => kind is 'A' or 'G';

    /// <summary>A row of fruit, one letter each, every other one a little lower.</summary>
    static IEnumerable<(char, Vec)> Row(float y, float fromX, float step, string fruit) =>
        fruit.Select((kind, i) => (kind, new Vec(fromX + step * i, y + (i % 2 == 0 ? 0 : 8))));

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var grandma = stage.BehindTable(Baker.Look(Mood.Happy, Pose.Hold), 290).Named("grandma");
        var dish = stage.Picture(Drawn.Level263.PieDish, DishAt, width: 300).Named("pie dish");
        var pie = stage.Picture(Drawn.Level263.Pie, DishAt + (0, 18), width: 300).Named("pie").Hidden();
        grandma.WhenPressed(() => grandma.Wiggle(Sounds.Giggle));
        dish.WhenPressed(() => dish.Wiggle(Sounds.Ding));

        // The recipe: a pie, and under it one faint apple for each that it takes, filled in as they come.
        var card = stage.Card(CardAt, (400, 300)).Named("recipe");
        card.Picture(Drawn.Level263.Pie, (0, 92), width: 150).Named("recipe pie");
        var kinds = Stages.SelectMany(stage => stage.Fruit).Select(fruit => fruit.Kind).Where(IsApple).Order().ToArray();
        var slots = kinds.Select((kind, i) => card.Picture(Fruit[kind], (-150 + 60 * (i % 6), 20 - 58 * (i / 6)),
            height: SlotHeight).Named("slot").Faded(0.25f)).ToArray();
        var filled = new bool[slots.Length];
        card.WhenPressed(() => card.Wiggle(Sounds.Flip));

        var stages = new Node[Stages.Length];
        var (apples, others) = (new List<ButtonExtended>(), new List<ButtonExtended>());
        var flights = stage.Group("flights");
        foreach (var (index, (holder, at, width, fruit)) in Stages.Index())
        {
            var group = stages[index] = stage.Group($"stage {index + 1}");
            foreach (var (i, (kind, spot)) in fruit.Index())
            {
                var sprite = Fruit[kind];
                var piece = group.Picture(sprite, spot, height: FruitHeight).Named(IsApple(kind) ? "apple" : sprite.Name)
                    .Rotated(i % 3 * 8 - 8);
                var button = piece.Holdable();
                (IsApple(kind) ? apples : others).Add(button);
                button.onPress.AddListener(IsApple(kind) ? () => Fly(piece, kind) : () => Tut(piece));
            }
            group.Picture(holder, at, width: width).Named("holder").Decoy(Sounds.Knock);
            if (index > 0) group.Hidden();
            group.WhenShown(() =>
            {
                Sounds.Slide.Play();
                group.X = 1100;
                group.MoveX(0, 0.45f).Ease(Ease.OutBack);
            });
        }

        // A tapped apple flies to the first empty place of its colour on the card.
        void Fly(Image apple, char kind)
        {
            var slot = Enumerable.Range(0, slots.Length).FirstOrDefault(i => !filled[i] && slots[i].Sprite == Fruit[kind], -1);
            if (slot < 0) return;
            filled[slot] = true;
            var flyer = flights.Picture(apple.Sprite!, apple.Node.Position, height: FruitHeight).Rotated(apple.Node.Rotation);
            var goal = CardAt + slots[slot].Node.Position;
            flyer.MoveTo(goal, 0.45f).Ease(Ease.InOutQuad);
            flyer.RotateTo(0, 0.45f);
            flyer.ScaleTo(SlotHeight / FruitHeight, 0.45f).Ease(Ease.InQuad).OnComplete(() =>
            {
                flyer.Node.Destroy();
                if (!filled[slot]) return;
                slots[slot].Node.Opacity = 1;
                slots[slot].PunchScale(0.4f, 0.3f);
            });
        }

        // Not an apple: Grandma tuts, and the apples come off the card.
        void Tut(Image fruit)
        {
            fruit.Wiggle(Sounds.Nope);
            grandma.Sprite = Baker.Look(Mood.Angry, Pose.HandsOnHips);
            grandma.After(1.2f, () => grandma.Sprite = Baker.Look(Mood.Happy, Pose.Hold));
            Array.Fill(filled, false);
            foreach (var slot in slots) slot.FadeTo(0.25f, 0.3f);
        }

        stage.WhenWon(() =>
        {
            dish.Hide();
            pie.PopIn(0.4f);
            Sounds.Sparkle.Play();
            grandma.Sprite = Baker.Look(Mood.Laughing, Pose.Hold);
        });

        var rules = stage.Group("rules", (-270, 60));
        rules.Add(new Level263
        {
            ses = Sounds.Pop, stages = stages, apples = [.. apples], otherFruits = [.. others],
        });
    }
}
