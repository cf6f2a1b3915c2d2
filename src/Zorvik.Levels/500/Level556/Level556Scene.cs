namespace Zorvik.Levels;

/// <summary>
/// 86245 is printed on the paper, a gap after it, and a loose card of 379654 lies beyond the gap; under them lie the
/// four signs of sums. Each sign tried in the gap shows what it would make, and the product is the biggest of those.
/// But the card itself pushed up into the gap joins the two into 86245379654, which beats them all.
/// </summary>
sealed class Level556Scene : LevelScene
{
    const float RowY = 110, SignY = -210, FontSize = 104;
    const float LeftX = -285, GapX = -55, CardX = 235;

    /// <summary>Each sign, and what 86245 and 379654 make with it.</summary>
    static readonly (string Sign, string Name, string Makes)[] Signs =
    [
        ("+", "plus", "= 465899"), ("−", "minus", "= −293409"), ("×", "times", "= 32743259230"), ("÷", "divided", "< 1"),
    ];

    protected override void Build(Stage stage)
    {
        var sheet = stage.Box(Color.White, (0, RowY), (990, 300), 48).Named("sheet");
        sheet.Box(Palette.Line, (0, -156), (990, 12), 6).Named("sheet edge").TakesPresses = false;
        var printed = stage.Label("86245", (LeftX, RowY), size: FontSize, box: (360, 170)).Named("equation");
        // The printed number stays put: pressed, it only shivers.
        sheet.WhenPressed(() => printed.Wiggle(Sounds.Nope));

        // The gap, which only the loose number can fill.
        var gap = stage.Picture(Drawn.Level556.Blank, (GapX, RowY), height: 170).Named("gap");
        var blank = stage.Group("blank", (GapX, RowY), (150, 200)).Trigger(1);
        var shown = gap.Label("", size: FontSize, box: (110, 160), color: Palette.Grape).Named("sign in gap");

        var range = stage.Group("drag range", (0, -100), (940, 1100));
        var card = Tile(stage, "number card", (CardX, RowY), (410, 190), "379654", Palette.Ink);
        blank.MeetsOnly(card.Trigger(0.85f));

        // What a sign in the gap would make, shown over the sheet.
        var makes = stage.Label("", (0, RowY + 240), size: 80, color: Palette.Grape).Named("makes");
        var tries = 0;
        var tiles = new List<IHasNode>();
        for (var i = 0; i < Signs.Length; i++)
        {
            var (sign, name, result) = Signs[i];
            var tile = Tile(stage, name, ((i - 1.5f) * 230, SignY), (190, 190), sign, Palette.Grape).Trigger(0.7f);
            tiles.Add(tile);
            tile.WhenTouched(_ =>
            {
                shown.Text = sign;
                makes.Text = result;
                makes.Node.Scale = Vec.One;
                makes.PunchScale(0.12f, 0.4f, swings: 1);
                Sounds.Pop.Play();
                var mine = ++tries;
                makes.After(2.2f, () =>
                {
                    if (mine != tries || LevelOutcome.Current.IsWon) return;
                    shown.Text = makes.Text = "";
                });
            });
        }
        gap.Trigger(1.2f).MeetsOnly([.. tiles]);

        // Joined, the number spreads over the sheet and rings.
        stage.WhenWon(() =>
        {
            shown.Text = makes.Text = "";
            gap.Hide();
            printed.Node.X = 0;
            printed.Node.Width = 960;
            printed.PunchScale(0.1f, 0.6f, swings: 2);
            Sounds.Snap.Play();
            printed.After(0.4f, () => Sounds.Sparkle.Play());
        });

        stage.Group("rules", (0, -575)).Add(new Level556 { blank = blank.Relay(), equation = printed });

        Image Tile(Stage on, string name, Vec at, Vec size, string text, Color ink)
        {
            var tile = on.Card(at, size).Named(name);
            tile.Label(text, size: FontSize, box: size - (30, 20), color: ink);
            tile.Draggable(within: range).Homing(0.35f);
            tile.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return tile;
        }
    }
}
