namespace Zorvik.Levels;

/// <summary>
/// The red car leads the first lap and is overtaken in the second. A spare two hangs by the lap board: put on the
/// board's one, it makes the first lap the last, and the red car wins.
/// </summary>
sealed class Level228Scene : LevelScene
{
    const float Flag = 330, Gone = 790, BackLane = -545, FrontLane = -655;
    static readonly Vec RedStart = (-330, BackLane), BlueStart = (-430, FrontLane);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var board = stage.Card((-60, 330), (620, 210)).Named("lap board");
        var lapText = board.Label("", size: 110, box: (560, 170));
        board.Trigger(1).Decoy(Sounds.Knock);

        stage.Picture(Stock.Hook, (400, 380), height: 110).TakesPresses = false;
        var tile = stage.Card((400, 250), (150, 170)).Named("two");
        tile.Label("2", size: 120, box: (130, 160));
        tile.Draggable().Homing().Trigger(0.7f).MeetsOnly(board);
        board.MeetsOnly(tile);
        var two = tile.Relay();
        tile.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);

        var start = stage.IconKey("start", Drawn.Level228.Go, (-330, 90), (220, 150), Palette.Leaf);

        stage.Stand(Stock.ChequeredFlag, Flag + 70, -470, height: 240).Named("finish flag").Decoy(Sounds.Wind);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Happy, Pose.Wave), 150, -400, height: 330).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Giggle));
        var red = stage.Stand(Drawn.Prop.CarRed, RedStart.X, RedStart.Y, height: 150).Named("red car").Decoy(Sounds.Horn);
        var blue = stage.Stand(Drawn.Prop.CarBlue, BlueStart.X, BlueStart.Y, height: 150).Named("blue car").Decoy(Sounds.Horn);

        // The tick comes over the houses on the left, clear of the board and the cars.
        var rules = stage.Group("rules", (-300, -330));
        rules.Voice(Sounds.Engine, loop: true);
        var level = rules.Add(new Level228 { startButton = start, two = two, lapText = lapText });

        // The red car is quick off the line and crosses first; in the second lap the blue one overtakes it. Between
        // the laps both go round behind the houses, off one side and back in at the other.
        var race = new Timeline()
            .Move(red.Node, (0, RedStart), (2.6f, (Flag, BackLane)), (3.3f, (Gone, BackLane)), (3.8f, (Gone, BackLane)),
                (3.81f, (-Gone, BackLane)), (7.6f, (Flag, BackLane)))
            .Move(blue.Node, (0, BlueStart), (3.1f, (Flag, FrontLane)), (3.7f, (Gone, FrontLane)), (3.8f, (Gone, FrontLane)),
                (3.81f, (-Gone, FrontLane)), (6.5f, (Flag, FrontLane)), (7.3f, (Gone, FrontLane)))
            .Event(2.65f, level.Lap1Completed)
            .Event(2.65f, () => boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer))
            .Event(4.6f, () => boy.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Stand))
            .Event(6.55f, level.Lap2Completed)
            .Event(6.55f, () => boy.Sprite = Cast.Boy.Look(Mood.Crying, Pose.Stand));
        var idle = new Timeline()
            .Move(red.Node, (0, RedStart))
            .Move(blue.Node, (0, BlueStart))
            .Event(0, () => boy.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Wave));
        rules.Add(new Animator("idle") { ["idle"] = idle, ["anim"] = race });
        stage.WhenWon(() => Sounds.Cheer.Play());
    }
}
