namespace Zorvik.Levels;

/// <summary>
/// A boy in a lift whose cable has snapped: the shaft's brick walls race up past it. Its buttons light and do
/// nothing, and jumping at the right moment is only a story. But the lift's two side walls hang loose on their
/// runners, rattling as it falls, with a yellow grip on each: pushed out against both walls of the shaft, they
/// scrape, strike sparks, and together brake it to a stop.
/// </summary>
sealed class Level540Scene : LevelScene
{
    const float WallWidth = 130, Tile = 260, RunSeconds = 0.34f, CarY = -270, PanelX = 196, PanelOut = 340;
    const float ShaftFace = 370, PanelHeight = 520;

    static readonly Person Rider = Cast.Boy with { Hair = Hair.Curly, HairColor = HairColors.Black, Skin = Skins.Brown };

    protected override void Build(Stage stage)
    {
        var shaft = stage.Framed();
        shaft.Box(Color.Hex(0x4A4660), Stage.Area.Centre, Stage.Area.Size).Named("shaft").TakesPresses = false;

        // Streaks of dust in the dark, and the brick walls on either side, all rushing upward.
        var runs = new List<Level540_WallRun>();
        var streaks = shaft.Group("streaks", (0, 0));
        foreach (var (x, y, h) in new[] { (-300f, -300f, 160f), (-260f, 200f, 220f), (290f, -100f, 190f), (250f, 350f, 140f),
                     (-320f, 620f, 180f), (300f, 760f, 200f) })
            streaks.Box(Palette.Paper, (x, y), (8, h), 4).Named("streak").Faded(0.18f).TakesPresses = false;
        runs.Add(streaks.Add(new Level540_WallRun { repeat = 1180, seconds = 1.1f }));
        foreach (var side in new[] { -1, 1 })
        {
            var column = shaft.Group(side < 0 ? "left wall" : "right wall", (side * (500 - WallWidth / 2), -690 - Tile));
            for (var i = 0; i < 7; i++)
                column.Picture(Drawn.Level540.Bricks, (0, Tile / 2 + i * Tile), width: WallWidth).Named("bricks")
                    .TakesPresses = false;
            runs.Add(column.Add(new Level540_WallRun { repeat = Tile, seconds = RunSeconds }));
        }

        // The snapped cable whips above the car; once it has stopped, it lies coiled on the roof.
        var whipping = stage.Picture(Drawn.Level540.CableSnapped, (0, 250), height: 480).Named("cable").Pivoted((0.5f, 0))
            .Decoy(Sounds.Swish);
        whipping.Node.Position = (0, CarY + 280);
        whipping.PunchRotation(6, 0.8f, swings: 4).Loops(Tween.Forever);
        var coiled = stage.Picture(Drawn.Level540.CableStill, (0, CarY + 280 + 240), height: 480).Named("coiled cable")
            .Hidden();
        coiled.TakesPresses = false;

        // The car and the boy in it.
        var car = stage.Group("car", (0, CarY));
        car.Picture(Drawn.Level540.Car, Vec.Zero, height: 560).Named("car picture").TakesPresses = false;
        var boy = car.Group("boy", (-40, -255), (200, 330)).Pivoted((0.5f, 0));
        var scared = boy.Stand(Rider.Look(Mood.Scared, Pose.Shrug), 0, 0, height: 330).Named("boy picture");
        var relieved = boy.Stand(Rider.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: 330).Named("relieved boy")
            .Hidden();
        var jumper = boy.Holdable();
        boy.EachFrame(() =>
        {
            if (scared.Node.Active && !Tweens.IsTweening(boy)) scared.Node.Position = (Dice.Range(-2f, 2f), 0);
        });

        // The buttons light up, and then nothing happens.
        var panel = car.Group("buttons", (128, 10), (100, 220));
        panel.Picture(Drawn.Level540.Buttons, Vec.Zero, height: 190).Named("button panel");
        var lit = panel.Picture(Drawn.Level540.ButtonsLit, Vec.Zero, height: 190).Named("lit buttons").Hidden();
        lit.TakesPresses = false;
        var press = panel.Holdable();
        press.onPress.AddListener(() =>
        {
            if (!lit.Node.Active) lit.After(0.5f, () => Sounds.Nope.Play());
        });
        panel.EachFrame(() => lit.Node.Active = !press.interactable && !LevelOutcome.Current.IsWon);

        // The side walls, loose on their runners: they rattle as the lift falls and slide out when pushed.
        var walls = new DraggableItemV2[2];
        var sides = new TriggerEmitter[2];
        var sparks = new Node[2][];
        var pieces = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1 : 1;
            var piece = stage.Group(i == 0 ? "left side wall" : "right side wall", (side * PanelX, CarY), (60, PanelHeight))
                .Trigger(0.9f);
            var look = piece.Picture(Side(side), Vec.Zero, height: PanelHeight).Named("side wall picture");
            var rail = stage.Group("runner", (side * (PanelX + PanelOut) / 2, CarY), (PanelOut - PanelX, 2));
            var drag = piece.Add(new DraggableItemV2
            {
                dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = rail,
                autoResetPosOnRelease = true, autoResetDur = 0.35f,
            });
            drag.DragStartedEvent.AddListener(Sounds.Slide.Play);
            var wall = stage.Group("shaft side", (side * (ShaftFace + 20), CarY), (60, 600)).Trigger(1).MeetsOnly(piece);
            piece.MeetsOnly(wall);
            sides[i] = wall.Relay();
            walls[i] = drag;
            pieces[i] = piece;
            // Sparks where the piece scrapes the bricks.
            sparks[i] = [.. new[] { 170f, 0, -170 }.Select(y =>
            {
                var spark = shaft.Picture(Drawn.Prop.Sparkle, (side * (ShaftFace - 6), CarY + y), height: 110).Named("spark")
                    .Tinted(Palette.Sun).Hidden();
                spark.TakesPresses = false;
                spark.EachFrame(() =>
                {
                    if (!spark.Node.Active) return;
                    spark.Node.Rotation = Dice.Range(0f, 90f);
                    spark.Node.Scale = Vec.One * Dice.Range(0.6f, 1.2f);
                });
                return spark.Node;
            })];
            sparks[i][1].WhenShown(() =>
            {
                Sounds.Strike.Play();
                Sounds.Rub.Play(0.1f);
            });
        }
        var rattleAt = Clock.Time + 1.5;
        car.EachFrame(() =>
        {
            if (Clock.Time < rattleAt || LevelOutcome.Current.IsWon) return;
            rattleAt = Clock.Time + 2.6;
            foreach (var (piece, drag) in pieces.Zip(walls))
                if (drag.Enabled && !drag.dragging && !Tweens.IsTweening(piece)) piece.PunchPosition((8, 0), 0.5f, swings: 4);
            Sounds.Rattle.Play();
        });

        // Braked: the lift jolts to a halt, and dust puffs where the sides bite.
        stage.WhenWon(() =>
        {
            Tweens.Kill(whipping);
            car.PunchPosition((0, -14), 0.5f, swings: 2);
            foreach (var side in new[] { -1, 1 })
            foreach (var y in new[] { 200f, -200 })
            {
                var puff = shaft.Picture(Drawn.Prop.Smoke, (side * (ShaftFace - 20), CarY + y), height: 120).Named("dust")
                    .Faded(0.7f);
                puff.TakesPresses = false;
                puff.ScaleTo(1.5f, 1).From();
                puff.FadeTo(0, 1.4f);
            }
        });

        stage.Group("rules", (-90, CarY + 160)).Add(new Level540
        {
            leftSparks = sparks[0], rightSparks = sparks[1], boyFaces = [scared.Node, relieved.Node],
            strings = [whipping.Node, coiled.Node], leftWall = walls[0], rightWall = walls[1], leftSide = sides[0],
            rightSide = sides[1], boy = jumper, buttons = press, walls = [.. runs], buttonPress = Sounds.Click,
            jumping = Sounds.Jump, elevatorStop = Sounds.Brake,
        });
    }

    static Sprite Side(int side) => side < 0 ? Drawn.Level540.SidePanel : Drawn.Level540.SidePanel.Flipped();
}
