/*
 * Lays out the nine cards, the hidden area for the stroke and the hidden halves, and hands them
 * all to the level. A card's place in the faces list is its index in the level too, so the two
 * arrays must keep the same order. The table and the halves share the centre Middle, so the halves
 * open out from where the odd card lay.
 */
namespace Zorvik.Levels;

/// <summary>Nine cards make four pairs. The fifth pair is the two halves of the orange.</summary>
sealed class Level77Scene : LevelScene
{
    const float Step = 305, Fruit = 224;
    static readonly Vec CardSize = (270, 270), Middle = (0, -100);

    protected override void Build(Stage stage)
    {
        stage.Felt();
        // The pairs are 0 and 5, 1 and 8, 2 and 6, and 3 and 7, which leaves the orange at 4, the
        // value of OddCard.
        Sprite[] faces =
        [
            Stock.Grapes, Stock.Banana, Stock.Strawberry, Stock.Pear, Drawn.Level77.Orange, Stock.Grapes,
            Stock.Strawberry, Stock.Pear, Stock.Banana,
        ];
        var table = stage.Group("cards", Middle);
        Button[] cards = [.. faces.Select((_, i) => Deal(table, i))];

        // The stroke may begin anywhere, and cuts once it reaches the heart of the card.
        var start = table.Group("cutting board", size: (1000, 1000)).Hidden();
        // Eight dashes, each 24 long with gaps of 36, mark the line of the cut.
        for (var y = -210; y <= 210; y += 60) start.Stroke(Palette.Ink, (0, y - 12), (0, y + 12), 8).Faded(0.45f);
        // Hidden in its own right, so the level has to show it as well as the board around it.
        var heart = start.Group("heart", size: (120, 120)).Hidden();
        start.WhenPressed(() => cards[Level77.OddCard].Wiggle());

        var halves = stage.Group("halves", Middle).Hidden();
        foreach (var side in new[] { -1, 1 })
        {
            var half = halves.Card(Vec.Zero, CardSize).Rotated(-6 * side);
            half.Picture(Drawn.Level77.Half, height: Fruit);
            half.WhenShown(() => half.MoveX(170 * side, 0.5f).Ease(Ease.OutBack));
        }

        var level = stage.Group("score", (0, 250));
        level.Add(new Level77
        {
            audioSource = level.Voice(Sounds.Flip), flipOn = Sounds.Flip, flipOff = Sounds.Swish, paired = Sounds.Ding,
            itemsRoot = table, splitted = halves, items = cards, itemBack = Drawn.Level77.Back, sprites = faces,
            splitStartBtn = start.Get<ButtonExtended>(), splitEndBtn = heart.Holdable(),
        });
    }

    static Button Deal(Node table, int index)
    {
        // Integer division gives the row: index 5 has column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0,
        // so it lies at (305, 0), on the right of the middle row.
        var card = table.Key($"card {index}", new Vec(index % 3 - 1, 1 - index / 3) * Step, CardSize);
        card.Picture(Drawn.Level77.Back, height: Fruit).Named("face");
        return card.OnClick(() => card.ScaleX(0, 0.15f).From());
    }
}
