namespace Zorvik.Levels;

/// <summary>
/// A hedge maze on a moonlit lawn, seen from above, with its one way out at the top right, where the path runs on
/// to the man's house. The zombie shuffles after the man as in a mirror held sideways: left and right as he goes,
/// up when he goes down. Straight up the middle they meet; but a hedge stops the zombie while the man walks on, and
/// that is how he gets past it.
/// </summary>
sealed class Level255Scene : LevelScene
{
    public const float Column = 191, Row = 175, Feet = 72;
    const float Hedge = 34, FigureHeight = 215;
    static readonly Vec Centre = (0, -214), Board = (4 * Column, 5 * Row);
    static readonly Color Lawn = Color.Hex(0x74BE7C), Lawn2 = Color.Hex(0x64AE6D), HedgeColor = Color.Hex(0x24613F),
        Leaves = Color.Hex(0x36855A), Stone = Color.Hex(0xCFC8DE);

    static readonly Person Walker = Cast.Man with { Top = Palette.Sun, Hat = Hat.Cap, HatColor = Palette.Coral };
    static readonly Person Zombie = new()
    {
        Skin = Skins.Green, Hair = Hair.Short, HairColor = HairColors.Black, Clothes = Clothes.Tee,
        Top = Color.Hex(0x8C87A6), Bottom = Color.Hex(0x5B4E73), Shoes = Color.Hex(0x4A4060),
    };

    /// <summary>The middle of a cell, in the board's own units, from column 0 and row 0 at the bottom left.</summary>
    public static Vec Cell(int column, int row) => ((column - 1.5f) * Column, (row - 2) * Row);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-330, 395), height: 130).Decoy(Sounds.Sparkle);
        foreach (var (x, y) in new[] { (-120, 440), (60, 360), (-420, 300), (150, 450) })
            night.Picture(Stock.Star, (x, y), height: 34).Named("star");
        var home = night.Picture(Stock.HouseWithGarden, (360, 405), height: 150).Named("house").Decoy(Sounds.Knock);

        var board = stage.Box(Lawn, Centre, Board, 0).Named("board");
        for (var column = 0; column < 4; column++)
        for (var row = 0; row < 5; row++)
            if ((column + row) % 2 == 1) board.Box(Lawn2, Cell(column, row), (Column, Row), 0).Named("lawn");
        // The way out: stepping stones from the gap in the hedge over the last column, on up to the house.
        var gap = Centre + Cell(3, 4) + (0, Row / 2 + Hedge / 2);
        foreach (var (step, size) in new (Vec, Vec)[] { ((0, 4), (70, 40)), ((22, 58), (58, 34)), ((54, 104), (46, 28)) })
            night.Oval(Stone, gap + step, size).Named("stepping stone");

        // The hedges round the edge, with the gap over the last column, and the three inside.
        var (left, right, bottom, top) = (-Board.X / 2, Board.X / 2, -Board.Y / 2, Board.Y / 2);
        HedgeBar(board, (left - Hedge, bottom - Hedge), (right + Hedge, bottom));
        HedgeBar(board, (left - Hedge, bottom - Hedge), (left, top + Hedge));
        HedgeBar(board, (right, bottom - Hedge), (right + Hedge, top + Hedge));
        HedgeBar(board, (left - Hedge, top), (left + 3 * Column, top + Hedge));
        HedgeBar(board, (left, bottom + 2 * Row - Hedge / 2), (left + Column, bottom + 2 * Row + Hedge / 2));
        HedgeBar(board, (left + Column - Hedge / 2, bottom + 2 * Row), (left + Column + Hedge / 2, bottom + 3 * Row));
        HedgeBar(board, (left + Column - Hedge / 2, bottom + 4 * Row), (left + Column + Hedge / 2, top));
        foreach (var x in new[] { left + 3 * Column, right + Hedge / 2 })
            board.Box(Color.Hex(0xB7B0C8), (x, top + Hedge / 2 + 6), (44, 80), 14).Named("gate post");

        var swipe = board.Node.Add(new SwipeableItem { swipeOptions = Swipes.FourWays() });

        var zombie = board.Group("zombie", Cell(2, 4) - (0, Feet));
        var zombieLook = zombie.Stand(Zombie.Look(Mood.Hungry, Pose.Reach), 0, 0, height: FigureHeight).Named("zombie picture");
        var man = board.Stand(Walker.Look(Mood.Scared, Pose.Stand), Cell(2, 0).X, Cell(2, 0).Y - Feet, height: FigureHeight)
            .Named("man");
        // Neither takes a press of its own, so that a swipe may start on them too.
        man.TakesPresses = zombieLook.TakesPresses = false;

        var level = new Level255
        {
            manHappySprite = Walker.Look(Mood.Laughing, Pose.Cheer), man = man.Node, zombie = zombie, item = swipe,
            tickAt = stage.Group("tick spot", (-250, 340)),
        };
        Answers(board, man, zombie, zombieLook, swipe, level);
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            // Out through the gap in the hedge, and off home.
            man.MoveTo(man.Node.Position + (0, Row * 0.8f), 0.9f).Delay(0.3f);
            home.PunchScale(0.1f, 0.5f);
            zombieLook.Sprite = Zombie.Look(Mood.Sad, Pose.Stand);
        });
        stage.Add(level);
    }

    /// <summary>
    /// How the board answers each swipe: a step is a hop, a hedge in the way a bump, and the zombie that reaches the
    /// man's cell grabs him until both go back to their start.
    /// </summary>
    static void Answers(Image board, Image man, Node zombie, Image zombieLook, SwipeableItem swipe, Level255 level)
    {
        Vec? way = null;
        var (manWas, zombieWas) = (man.Node.Position, zombie.Position);
        Vec[] ways = [(0, 1), (1, 0), (0, -1), (0, -1), (-1, 0)];
        for (var i = 0; i < ways.Length; i++)
        {
            var sector = ways[i];
            swipe.swipeOptions[i].onSwiped.AddListener(() => (way, manWas, zombieWas) = (sector, man.Node.Position, zombie.Position));
        }
        // A tap rather than a swipe only makes the man shake his head.
        var swiped = false;
        foreach (var option in swipe.swipeOptions) option.onSwiped.AddListener(() => swiped = true);
        var button = board.Node.Get<ButtonExtended>();
        button.onPress.AddListener(() => swiped = false);
        button.onRelease.AddListener(() =>
        {
            if (!swiped && swipe.Enabled) man.Wiggle(Sounds.Nope);
        });
        var (scared, caught) = (man.Sprite, Walker.Look(Mood.Crying, Pose.Shrug));
        var (hungry, grabbing) = (zombieLook.Sprite, Zombie.Look(Mood.Laughing, Pose.Reach));
        board.EachFrame(() =>
        {
            var together = man.Node.Position == zombie.Position && man.Sprite != level.manHappySprite;
            if (together && man.Sprite != caught)
            {
                (man.Sprite, zombieLook.Sprite) = (caught, grabbing);
                zombieLook.Node.X = -55;
                Sounds.Groan.Play();
            }
            else if (!together && man.Sprite == caught)
            {
                (man.Sprite, zombieLook.Sprite) = (scared, hungry);
                zombieLook.Node.X = 0;
            }
            // The zombie always faces the man.
            zombieLook.Node.Scale = (man.Node.X < zombie.X - 1 ? -1 : 1, 1);

            if (way is not { } turn) return;
            way = null;
            if (man.Node.Position == manWas)
            {
                Bump(man, turn);
                return;
            }
            man.PunchScale(0.1f, 0.25f);
            var back = turn with { Y = -turn.Y };
            if (zombie.Position == zombieWas) Bump(zombieLook, back, Sounds.Grumble);
            else zombieLook.PunchScale(0.08f, 0.25f);
        });
    }

    /// <summary>Leans into the hedge that it walked against.</summary>
    static void Bump(Image figure, Vec way, AudioClip? sound = null)
    {
        if (Tweens.IsTweening(figure.Node)) return;
        var lean = way.X != 0 ? -way.X * 12 : 0;
        figure.PunchRotation(lean == 0 ? 6 : lean, 0.4f, swings: 3);
        figure.PunchScale(way.Y != 0 ? -0.08f : 0.04f, 0.3f);
        (sound ?? Sounds.Thud).Play();
    }

    static void HedgeBar(Image board, Vec from, Vec to)
    {
        var (centre, size) = ((from + to) / 2, to - from);
        var bar = board.Box(HedgeColor, centre, size, Hedge / 2).Named("hedge");
        var along = size.X > size.Y ? new Vec(1, 0) : new Vec(0, 1);
        var length = MathF.Max(size.X, size.Y);
        for (var k = Hedge / 2; k < length - Hedge / 3; k += 30)
            bar.Oval(Leaves, along * (k - length / 2), (22, 18)).Named("leaves");
    }
}
