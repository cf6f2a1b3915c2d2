namespace Zorvik.Levels;

/// <summary>
/// A treasure chest with a lock of four fruits, and four rows to try them in. Each fruit pressed goes into the next
/// slot, which shows at once what it is worth: green with a tick in its place, yellow with arrows elsewhere in the
/// code, gray with a cross not in it at all; a crossed fruit's key greys out too. Four ticks in a row open the chest.
/// </summary>
sealed class Level522Scene : LevelScene
{
    const float Cell = 140, Step = 150, GridX = -170, TopRow = 390;
    static readonly Vec KeySize = (240, 165);

    static readonly Sprite[] Fruits =
        [Stock.RedApple, Stock.Banana, Stock.Cherries, Stock.Grapes, Stock.Lemon, Stock.Pear];

    static readonly string[] Names = ["apple", "banana", "cherries", "grapes", "lemon", "pear"];

    protected override void Build(Stage stage)
    {
        // The board of slots, on a card.
        stage.Card((GridX, TopRow - 1.5f * Step), (4 * Step + 26, 4 * Step + 26)).Named("board").TakesPresses = false;
        var cells = new Node[16];
        for (var c = 0; c < cells.Length; c++)
        {
            var at = (GridX + (c % 4 - 1.5f) * Step, TopRow - c / 4 * Step);
            var cell = cells[c] = stage.Box(Palette.Line, at, (Cell, Cell), 26).Named($"slot {c}").Node;
            cell.Get<Graphic>().TakesPresses = false;
            Mark(cell, "green", Palette.Leaf, Drawn.Ui.Tick);
            Mark(cell, "yellow", Palette.Sun, Drawn.Level522.Elsewhere);
            Mark(cell, "gray", Color.Hex(0xA9A5BC), Drawn.Ui.Cross);
        }

        // The chest, shut fast.
        var chest = stage.Stand(Drawn.Level522.Chest, 335, 50, height: 320).Named("chest");
        chest.WhenPressed(() =>
        {
            if (!LevelOutcome.Current.IsWon) chest.Wiggle(Sounds.Rattle);
        });

        // The dog who keeps watch on it, and sulks at every row that misses.
        stage.Picture(Drawn.Prop.Shadow, (345, -207), width: 170).Named("shadow").TakesPresses = false;
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Calm), 345, -215, height: 170).Named("dog").Decoy(Sounds.Bark);
        var sulking = 0f;
        dog.EachFrame(() =>
        {
            if (sulking <= 0 || (sulking -= Clock.Delta) > 0 || LevelOutcome.Current.IsWon) return;
            dog.Sprite = Pets.Dog.Look(PetMood.Calm);
        });

        // The fruit keys, two rows of three.
        var keys = new Button[Fruits.Length];
        var presses = new ButtonExtended[Fruits.Length];
        var pressed = -1;
        for (var i = 0; i < Fruits.Length; i++)
        {
            var fruit = i;
            var at = ((i % 3 - 1) * 270, i < 3 ? -365 : -555);
            keys[i] = stage.IconKey($"{Names[i]} key", Fruits[i], at, KeySize);
            presses[i] = keys[i].Holdable();
            presses[i].onPress.AddListener(() =>
            {
                pressed = fruit;
                Sounds.Click.Play();
            });
        }

        // A slot answers as it fills: a pop for the fruit, a chime for a tick; a row that isn't the code rattles the
        // chest; a fruit that isn't in the code at all greys its key.
        var filled = 0;
        foreach (var cell in cells)
        {
            var place = filled++;
            void RowDone()
            {
                if (place % 4 != 3 || LevelOutcome.Current.IsWon) return;
                chest.After(0.3f, () => chest.Wiggle(Sounds.Rattle));
                dog.Sprite = Pets.Dog.Look(PetMood.Sad);
                sulking = 1.6f;
            }
            cell.Find("green")!.WhenShown(() =>
            {
                cell.Find("green")!.PopIn(0.25f);
                Sounds.ChimeE.Play();
                RowDone();
            });
            cell.Find("yellow")!.WhenShown(() =>
            {
                cell.Find("yellow")!.PopIn(0.25f);
                Sounds.Pop.Play();
                RowDone();
            });
            cell.Find("gray")!.WhenShown(() =>
            {
                cell.Find("gray")!.PopIn(0.25f);
                Sounds.Thud.Play();
                if (pressed >= 0) keys[pressed].Node.Opacity = 0.45f;
                RowDone();
            });
        }
        stage.ShowFailureFor(2);

        // The level's own node holds the fruit put into the slots, in front of them.
        var rules = stage.Group("rules", (0, -460), (700, 360));
        Func<Node, Node>[] characters = [.. Enumerable.Range(0, Fruits.Length).Select(i => (Func<Node, Node>)(under =>
        {
            var copy = under.Picture(Fruits[i], height: 96).Named(Names[i]).Hidden();
            copy.TakesPresses = false;
            return copy.Node;
        }))];

        // Open: the lid flies up on the gold, and the four fruits hop in turn.
        stage.WhenWon(() =>
        {
            foreach (var key in keys) key.Interactable = false;
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            chest.After(0.3f, () =>
            {
                chest.Sprite = Drawn.Level522.ChestOpen;
                chest.PunchScale(0.1f, 0.5f);
                Sounds.Coins.Play();
                foreach (var (x, y) in new Vec[] { (250, 350), (430, 330), (340, 400) })
                {
                    var spark = stage.Picture(Drawn.Prop.Sparkle, (x, y), height: 70).Named("sparkle");
                    spark.TakesPresses = false;
                    spark.PopIn(0.4f);
                }
            });
            var row = rules.Children.Where(fruit => fruit.Active).TakeLast(4).ToArray();
            for (var i = 0; i < row.Length; i++)
            {
                var fruit = row[i];
                rules.After(0.1f * i, () => fruit.JumpTo(fruit.Position, 40, 0.4f));
            }
        });

        rules.Add(new Level522 { _buttons = presses, _characters = characters, _cells = cells });
    }

    /// <summary>A hidden colour for a slot, with its sign in the corner, so that colour is not all that tells.</summary>
    static void Mark(Node cell, string name, Color color, Sprite sign)
    {
        var mark = cell.Box(color, Vec.Zero, (Cell, Cell), 26).Named(name).Hidden();
        mark.TakesPresses = false;
        var badge = mark.Oval(color.Shade(0.2f), (44, -44), (50, 50));
        badge.TakesPresses = false;
        badge.Picture(sign, height: 32).TakesPresses = false;
    }
}
