namespace Zorvik.Levels;

/// <summary>The pips on the cards say nothing: each card was laid after the one that it covers.</summary>
sealed class Level82Scene : LevelScene
{
    static readonly Vec CardSize = (310, 420);

    /// <summary>From the bottom of the pile to its top.</summary>
    static readonly (int Pips, Vec At, float Angle, Color Color)[] Pile =
    [
        (4, (0, -420), 82, Palette.Grape), (2, (250, -250), -12, Palette.Coral), (6, (230, 50), 14, Palette.Sky),
        (1, (10, 200), -8, Palette.Grape), (5, (-195, 70), 16, Palette.Coral), (3, (-240, -220), -6, Palette.Sky),
    ];

    protected override void Build(Stage stage)
    {
        stage.Felt();
        Button[] cards = [.. Pile.Select(card => Lay(stage, card.Pips, card.At, card.Angle, card.Color))];
        var order = stage.Numbering([.. cards.Reverse()]);
        // The tick settles in the gap in the middle of the pile.
        stage.Group("verdict", (-73, -294)).Add(new Level82(order));
    }

    static Button Lay(Stage stage, int pips, Vec at, float angle, Color color)
    {
        // A shadow cast down and to the right shows plainly which of two cards lies on the other.
        stage.Box(Palette.Ink, at + (10, -14), CardSize + (18, 18), 34).Rotated(angle).Faded(0.4f);
        var card = stage.Box(Color.White, at, CardSize, 30).Named($"card {pips}").Rotated(angle);
        card.Box(color, Vec.Zero, CardSize - (32, 32), 18);
        if (pips % 2 == 1) Pip(Vec.Zero);
        foreach (var spot in new Vec[] { (-52, 78), (52, 78), (52, 0) }.Take(pips / 2))
        {
            Pip(spot);
            Pip(-spot);
        }
        return card.Clickable();

        void Pip(Vec spot) => card.Oval(Color.White, spot, (54, 54));
    }
}
