namespace Zorvik.Levels;

/// <summary>
/// A mother duck leads her ducklings across the pond in a long wavy line, and the counter floats right over the middle
/// of it. Six ducklings are in sight, two of them peeping out from under its edges; the three between them swim
/// under the counter until it is dragged aside.
/// </summary>
sealed class Level241Scene : LevelScene
{
    static readonly Vec Mother = (-380, -40), Step = (84, -56), PanelSize = (360, 320), KeySize = (112, 118);

    /// <summary>Over the fourth, fifth and sixth duckling; the third and the seventh peep out from under its edges.</summary>
    static readonly Vec PanelAt = Mother + Step * 5;

    /// <summary>
    /// Where the tick goes over the pond, on either side of the line of ducklings; from there it steps aside towards
    /// the middle of the screen.
    /// </summary>
    static readonly Vec TickBelow = (-330, -520), TickAbove = (112, -214);

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (-350, 370), height: 150).Decoy(Sounds.Sparkle);
        park.Picture(Stock.Cloud, (250, 340), height: 130).Decoy(Sounds.Wind);
        park.Stand(Drawn.Prop.Tree, 390, -60, height: 420).Named("tree");
        park.Stand(Drawn.Prop.Bush, -150, 50, height: 120).Named("bush");

        // The pond fills the meadow, with ripples where the ducks have passed.
        park.Oval(Color.Hex(0x6FBFF0), (0, -320), (1340, 800)).Named("bank");
        park.Oval(Color.Hex(0x8AD0F5), (0, -330), (1300, 760)).Named("pond");
        foreach (var (x, y) in new[] { (-330f, -560f), (300f, -180f), (-150f, -620f), (380f, -640f) })
            park.Box(Color.Hex(0xBFE7FB), (x, y), (90, 10), 5);

        var mother = park.Picture(Stock.Duck, Mother + (0, 30), height: 170).Named("mother duck");
        mother.WhenPressed(() => mother.Wiggle(Sounds.Squeak));
        for (var i = 1; i <= 9; i++)
        {
            var at = Mother + Step * i;
            park.Oval(Color.Hex(0xBFE7FB), at - (0, 40), (110, 20)).Named("ripple");
            var duckling = park.Picture(Drawn.Level241.Duckling, at, height: 92).Named("duckling");
            duckling.WhenPressed(() => duckling.Wiggle(Sounds.Chirp));
        }

        // The counter is a card with a grip, and can be carried anywhere in the picture; the tick shows over it.
        var panel = park.Group("counter").Card(PanelAt, PanelSize).Named("panel")
            .DraggableBetween((-320, -500), (320, 300));
        foreach (var x in new[] { -24f, 0, 24 }) panel.Oval(Palette.Line, (x, PanelSize.Y / 2 - 24), (14, 14)).Named("grip");
        var display = panel.Box(Palette.Paper, (0, 50), (PanelSize.X - 50, 110), 24).Named("display")
            .Label("", size: 84, box: (PanelSize.X - 90, 100));
        var minus = panel.TextKey("minus", "−", (-115, -80), KeySize, fontSize: 84);
        var plus = panel.TextKey("plus", "+", (0, -80), KeySize, fontSize: 84);
        var ok = panel.IconKey("ok", Drawn.Ui.Tick, (115, -80), KeySize, Palette.Leaf);
        var drag = panel.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Slide.Play);

        var rules = park.Group("rules", (0, 150));
        rules.Add(new Level241
        {
            submitarea = drag, inputField = display, plusButton = plus.Holdable(), minusButton = minus.Holdable(),
            submitButton = ok.Holdable(),
        });

        // All nine, counted right, bob with their mother, and the tick goes from the count to the pond, to the side of
        // the line away from the counter, so that it covers neither the ducklings nor the counter's own tick key.
        stage.WhenWon(() =>
        {
            // The tick is the one thing that the win puts under the rules.
            if (rules.Children.LastOrDefault() is { } tick)
            {
                var spot = panel.Node.Position.DistanceTo(TickBelow) > panel.Node.Position.DistanceTo(TickAbove)
                    ? TickBelow
                    : TickAbove;
                tick.MoveTo(spot - rules.Position, 0.4f).Ease(Ease.InOutSine);
            }
            Sounds.Chirp.Play();
            foreach (var bird in park.Tree().Where(node => node.Name is "duckling" or "mother duck"))
                bird.JumpTo(bird.Position, 24, 0.45f, jumps: 2);
        });
    }
}
