namespace Zorvik.Levels;

/// <summary>
/// The boy's jigsaw lacks its sun, and the sun piece on the table is the right shape but far too small for the hole.
/// Dropped in, it rattles; pinched up to the hole's size, it drops into place.
/// </summary>
sealed class Level203Scene : LevelScene
{
    static readonly Vec Board = (110, -440), Hole = (242.5f, -342.5f);
    const float PieceSize = 100, HoleSize = 175;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var sad = Cast.Boy.Look(Mood.Sad, Pose.Stand);
        var boy = stage.BehindTable(sad, -250).Named("boy");
        boy.WhenPressed(() => boy.Wiggle());
        boy.Voice(Sounds.Giggle);

        stage.Picture(Drawn.Level203.Board, Board, width: 600).Named("board").Decoy(Sounds.Knock);
        var placed = stage.Picture(Drawn.Level203.Piece, Hole, height: HoleSize).Named("placed piece").Trigger(0.5f);
        placed.Node.Get<Image>().Enabled = false;
        stage.Picture(Stock.TeacupWithoutHandle, (-330, -560), height: 130).Named("cup").Decoy(Sounds.Drip);

        var home = new Vec(-90, -590);
        var piece = stage.Picture(Drawn.Level203.Piece, home, height: PieceSize).Named("piece").Rotated(-12)
            .Draggable().With(new PinchableItem { scaleMin = 0.6f, scaleMax = 1.8f }).Trigger(0.5f).MeetsOnly(placed);
        var item = piece.Relay();
        // Dropped into the hole while it is too small, the piece rattles about in it, the boy shakes his head, and it
        // hops back onto the table.
        piece.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (!piece.Node.Active || piece.Node.Scale.X >= 1.5f || piece.Node.Position.DistanceTo(Hole) >= HoleSize)
                return;
            piece.PunchPosition((26, 0), 0.5f, swings: 6).OnStart(Sounds.Rattle.Play)
                .OnComplete(() => piece.JumpTo(home, 80, 0.5f).OnStart(Sounds.Boing.Play));
            boy.Wiggle(Sounds.Nope);
        });

        // The tick comes over the sky of the board, left of the sun.
        var rules = stage.Group("rules", (-40, -330)).Voice(Sounds.Groan, loop: true, autoPlay: true);
        rules.Add(new Level203
        {
            smileSound = Sounds.Cheer, item = item, target = placed.Get<Collider>(), kid = boy,
            kidHappy = Cast.Boy.Look(Mood.Laughing, Pose.Cheer), tickSpot = rules,
        });
        rules.Node.Get<AudioSource>().Volume = 0.5f;
        stage.WhenWon(() => placed.PunchScale(0.15f, 0.5f));
    }
}
