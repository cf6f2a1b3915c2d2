namespace Zorvik.Levels;

/// <summary>
/// The lion's dinner is across a maze of hedge tiles whose paths don't join. The tiles slide: swiped, a tile trades
/// places with its neighbour or slides into the empty cell, and the hedges hold the lion to the path.
/// </summary>
sealed class Level195Scene : LevelScene
{
    const float Pitch = 165, Path = 115, Hedge = (Pitch - Path) / 2;
    const int Up = 1, Right = 2, Down = 4, Left = 8;
    static readonly Vec Grid = (0, -190);

    /// <summary>The open sides of each cell's tile at the start, in row order; 0 is the empty cell.</summary>
    static readonly int[] Start = [Left | Down, Left | Right, Right | Down, Up | Left, Up | Right, Left, Left | Right, Up | Down, 0];

    static Vec Cell(int index) => Grid + ((index % 3 - 1) * Pitch, (1 - index / 3) * Pitch);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Savanna);
        var hedge = Palette.Leaf.Shade(0.2f);
        var sand = Color.Hex(0xF6DFA8);
        var leaf = Palette.Leaf;
        var walls = new List<Node>();
        Node Wall(IHasNode under, string name, Vec at, Vec size, bool shown = true)
        {
            var wall = under.Group(name, at, size).Tagged("Enemy");
            if (shown) under.Box(hedge, at, size + (6, 6), 10);
            wall.Solid(1);
            walls.Add(wall);
            return wall;
        }

        // The maze's hedge all round, open only at the pens.
        var board = stage.Group("board", Grid);
        board.Box(hedge.Shade(0.15f), Vec.Zero, (3 * Pitch + 60, 3 * Pitch + 60), 30);
        var edge = 1.5f * Pitch + 15;
        Wall(board, "top hedge", (0, edge), (3 * Pitch + 60, 30));
        Wall(board, "bottom hedge", (0, -edge), (3 * Pitch + 60, 30));
        // The sides are open only at the top row on the left and the bottom row on the right.
        var (low, high) = (-edge - 15, Pitch - Path / 2);
        Wall(board, "left hedge", (-edge, (low + high) / 2), (30, high - low));
        Wall(board, "left hedge top", (-edge, (Pitch + Path / 2 + edge + 15) / 2), (30, edge + 15 - Pitch - Path / 2));
        Wall(board, "right hedge", (edge, -(low + high) / 2), (30, high - low));
        Wall(board, "right hedge bottom", (edge, -(Pitch + Path / 2 + edge + 15) / 2), (30, edge + 15 - Pitch - Path / 2));

        // Where the hedge opens onto a pen, the path carries on through it.
        board.Box(sand, (-edge, Pitch), (32, Path), 0).Named("way in");
        board.Box(sand, (edge, -Pitch), (32, Path), 0).Named("way out");

        // The pens: the lion's at the top left, his dinner's at the bottom right.
        Node Pen(string name, Vec at, float side)
        {
            var pen = stage.Group(name, at);
            pen.Box(hedge, Vec.Zero, (Pitch, Pitch + 40), 26);
            pen.Box(sand, (side * 20, 0), (Pitch - 20, Path), 20);
            Wall(pen, "pen top", (0, Path / 2 + 20), (Pitch, 40), shown: false);
            Wall(pen, "pen bottom", (0, -Path / 2 - 20), (Pitch, 40), shown: false);
            Wall(pen, "pen end", (-side * (Pitch / 2 - 10), 0), (20, Path), shown: false);
            return pen;
        }
        var lionPen = Pen("lion's pen", Cell(0) + (-Pitch - 30, 0), 1);
        var dinnerPen = Pen("dinner's pen", Cell(8) + (Pitch + 30, 0), -1);
        // His own rug, so that his pen still reads as his once he has left it.
        lionPen.Picture(Drawn.Prop.Rug, (20, -34), width: 118).Named("rug");
        var goal = dinnerPen.Picture(Stock.MeatOnBone, (-10, 0), height: 96).Named("dinner").Trigger(0.5f);

        var items = new List<SwipeableItem?>();
        for (var index = 0; index < 9; index++)
        {
            if (Start[index] == 0)
            {
                items.Add(null);
                continue;
            }
            var open = Start[index];
            var tile = stage.Group($"tile {index}", Cell(index), (Pitch, Pitch));
            tile.Box(hedge, Vec.Zero, (Pitch - 4, Pitch - 4), 22).Named("hedge");
            // The path is the walls' negative: it runs to the tile's very edge where a side is open, so that it meets
            // the next tile's path across the seam, and a closed side is a plain strip of hedge with leaves on it.
            tile.Box(sand, Vec.Zero, (Path, Path), 26).Named("path");
            foreach (var (side, way) in new (int, Vec)[] { (Up, (0, 1)), (Right, (1, 0)), (Down, (0, -1)), (Left, (-1, 0)) })
            {
                var along = way.X == 0 ? new Vec(1, 0) : new Vec(0, 1);
                if ((open & side) != 0)
                {
                    tile.Box(sand, way * (Pitch / 4), way.X == 0 ? new Vec(Path, Pitch / 2) : new Vec(Pitch / 2, Path), 0)
                        .Named("path");
                    continue;
                }
                var at = way * (Path / 2 + Hedge / 2);
                Wall(tile, "hedge side", at, way.X == 0 ? new Vec(Path, Hedge + 2) : new Vec(Hedge + 2, Path), shown: false);
                foreach (var k in new[] { -1, 0, 1 })
                    tile.Oval(leaf, at - way * 2 + along * (k * 36), (24, 20)).Named("leaves");
            }
            var swipe = tile.Add(new SwipeableItem { swipeOptions = Swipes.FourWays() });
            items.Add(swipe);
        }
        // Where no tile is, there is no way through either.
        var gap = stage.Group("empty cell", Cell(Array.IndexOf(Start, 0)), (Pitch, Pitch)).Tagged("Enemy").Solid();
        walls.Add(gap);

        var lionStart = lionPen.Position + (10, 0);
        var lion = stage.Picture(Stock.Lion, lionStart, height: 124).Named("lion")
            .With(new Collider { Area = Rect.Around(Vec.Zero, (84, 84)), IsRound = true, IsTrigger = false })
            .With(new Collider { Area = Rect.Around(Vec.Zero, (50, 50)), IsRound = true })
            .With(new Body { GravityScale = 0, FixedRotation = true, Drag = 20 }).Draggable();
        var wallSet = walls.ToHashSet();
        var (solid, trigger) = (lion.Node.All<Collider>().First(), lion.Node.All<Collider>().Last());
        solid.Meets = other => wallSet.Contains(other.Node);
        trigger.Meets = other => other.Node == goal.Node;
        goal.MeetsOnly(lion);
        var drag = lion.Get<DraggableItem>();
        drag.useRb2d = true;
        drag.DragStartedEvent.AddListener(Sounds.Roar.Play);
        var emitter = lion.Node.Add(new TriggerEmitter());

        var level = new Level195
        {
            slideSound = Sounds.Slide, snapSound = Sounds.Munch, lion = emitter, items = items,
            tickAt = stage.Group("tick spot", (250, 300)),
        };
        // The block of the empty cell goes wherever the empty cell is.
        gap.EachFrame(() =>
        {
            var empty = level.items.IndexOf(null);
            if (empty >= 0) gap.Position = Cell(empty);
        });
        // The ground moving under him sends the lion running back to his pen.
        var board3 = Rect.Around(Grid, (3 * Pitch, 3 * Pitch));
        foreach (var item in items.OfType<SwipeableItem>())
            foreach (var option in item.swipeOptions)
                option.onSwiped.AddListener(() =>
                {
                    if (!drag.Enabled || !board3.Contains(lion.Node.Position)) return;
                    lion.Get<Body>().Velocity = Vec.Zero;
                    lion.MoveTo(lionStart, 0.4f);
                    Sounds.Roar.Play();
                });
        lion.Node.BringToFront();
        stage.WhenWon(() => lion.PunchScale(0.2f, 0.5f));
        stage.Add(level);
    }
}
