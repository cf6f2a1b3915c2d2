namespace Zorvik.Levels;

/// <summary>
/// A floor of sixteen bare tiles and a brush that, once pushed, slides on until it meets the wall. From its corner it
/// can only ever run round the edge; the four tiles in the middle need the paint tin set down as a stop.
/// </summary>
sealed class Level377Scene : LevelScene
{
    const float Step = 175;
    static readonly Vec Board = (0, 5);

    /// <summary>A cell's middle: columns left to right, rows top to bottom.</summary>
    static Vec Cell(int index) => Board + ((index % 4 - 1.5f) * Step, (1.5f - index / 4) * Step);

    protected override void Build(Stage stage)
    {
        // The room seen from above: a strip of wall with its skirting at the far side, floorboards, and the patch
        // of bare tiles laid in them.
        var place = stage.Backdrop(Drawn.Backdrop.Room);
        place.Box(Palette.Wood, Stage.Area.Centre, Stage.Area.Size).Named("floorboards").TakesPresses = false;
        for (var y = Stage.Area.Max.Y - 150; y > Stage.Area.Min.Y; y -= 96)
            place.Box(Palette.Wood.Shade(0.14f), (0, y), (Stage.Area.Size.X, 6)).TakesPresses = false;
        place.Box(Palette.Paper.Shade(0.06f), (0, 445), (Stage.Area.Size.X, 90)).Named("wall").TakesPresses = false;
        place.Box(Palette.Paper, (0, 392), (Stage.Area.Size.X, 26)).Named("skirting").TakesPresses = false;
        place.Box(Palette.Line.Shade(0.2f), (0, 377), (Stage.Area.Size.X, 6)).TakesPresses = false;
        var floor = stage.Box(Palette.Line.Shade(0.22f), Board, (4 * Step + 30, 4 * Step + 30), 28).Named("trig").Trigger(1);
        var cells = new Node[16];
        for (var i = 0; i < 16; i++)
        {
            var bare = stage.Box(Palette.Line, Cell(i), (Step - 14, Step - 14), 20).Named($"tile {i}");
            bare.WhenPressed(() => bare.Wiggle(Sounds.Knock));
            var wet = stage.Picture(Drawn.Level377.Paint, Cell(i), height: Step - 14).Named($"paint {i}")
                .Tinted(Color.White.WithAlpha(0.4f)).Hidden();
            wet.WhenShown(() => Sounds.Rub.Play());
            cells[i] = wet.Node;
        }

        var who = Cast.Man with { Hat = Hat.Cap, HatColor = Palette.Leaf, Top = Palette.Paper };
        var painter = stage.Stand(who.Look(Mood.Happy), 350, -680, height: 330).Named("painter");
        var waiting = painter.Sprite;
        painter.WhenPressed(() =>
        {
            painter.Sprite = who.Look(Mood.Thinking, Pose.Shrug);
            painter.Wiggle(Sounds.Grumble);
            painter.After(1.2f, () => painter.Sprite = waiting);
        });

        var tin = stage.Picture(Drawn.Level377.Tin, (-330, -560), height: 190).Named("paint tin")
            .With(new DraggableItemV2
            {
                constrainPosition = true, moveFrontOnDrag = true,
                constaintsRect = stage.Group("tin area", (0, -100), (900, 1100)),
            })
            .Trigger(0.4f).MeetsOnly(floor);
        tin.Relay();
        var drag = tin.Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(() => Sounds.Pop.Play());

        // The brush waits in the top right corner, on a bare tile, its bristles full of green; its shadow takes the press.
        var brush = stage.Group("brush", Cell(3), (Step, Step));
        var look = brush.Group("brush look", Vec.Zero, (Step, Step));
        look.Oval(Palette.Ink.WithAlpha(0.2f), (0, -20), (150, 60)).Named("brush shadow");
        look.Picture(Drawn.Level377.Brush, Vec.Zero, height: 165).Named("brush picture");
        var swipe = brush.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -45, angleMax = 45, dragSize = 70 },
                new() { angleMin = 225, angleMax = 315, dragSize = 70 },
                new() { angleMin = 135, angleMax = 225, dragSize = 70 },
                new() { angleMin = 45, angleMax = 135, dragSize = 70 },
            ],
        });

        var rules = stage.Group("rules", (-40, -530)).Add(new Level377
        {
            brush = swipe, bucket = drag, items = cells,
        });

        // A push that can't go anywhere, against the wall or the tin, jolts the brush that way and shakes it; one while
        // it slides shakes it on its way.
        Vec[] ways = [Vec.Right, Vec.Down, Vec.Left, Vec.Up];
        Vec? pushed = null;
        foreach (var (i, option) in swipe.swipeOptions.Index())
            option.onSwiped.AddListener(() => pushed = rules.isMoving ? null : ways[i]);
        brush.EachFrame(() =>
        {
            if (pushed is not { } way) return;
            pushed = null;
            Tweens.Kill(look);
            look.Rotation = 0;
            look.PunchRotation(14, 1, swings: 5);
            if (rules.isMoving)
            {
                Sounds.Slide.Play();
                return;
            }
            brush.PunchPosition(way * 40, 1, swings: 4);
            Sounds.Thud.Play();
        });

        // Held, the brush leans after the finger at once, as far as its tile allows, and a tap only rattles it.
        Vec? pressedAt = null;
        brush.WhenPressed(() => pressedAt = Input.WorldPosition);
        brush.EachFrame(() =>
        {
            if (pressedAt is not { } from) return;
            var lean = Input.WorldPosition - from;
            if (Input.IsDown)
            {
                look.Position = lean.Length > 60 ? lean * (60 / lean.Length) : lean;
                return;
            }
            pressedAt = null;
            if (lean.Length < 30) look.Wiggle(Sounds.Rub);
            look.MoveTo(Vec.Zero, 0.2f).Ease(Ease.OutBack);
        });

        stage.WhenWon(() =>
        {
            painter.Sprite = who.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.3f);
        });
    }
}
