namespace Zorvik.Levels;

/// <summary>
/// Three cars race for a finish line that covers one lane only, and the yellow car is the slowest. The line can be
/// lifted to another lane before the start: put it in the yellow car's lane and nothing else ever reaches it.
/// </summary>
sealed class Level178Scene : LevelScene
{
    const float LaneTop = 250, Pitch = 230, StartX = -370, FinishX = 250;

    protected override void Build(Stage stage)
    {
        var field = stage.Backdrop(Drawn.Backdrop.Meadow);
        field.Box(Palette.Leaf.Lighten(0.25f), (0, LaneTop - Pitch), (1000, 3 * Pitch + 40), 0).Named("grass");
        for (var lane = 0; lane < 3; lane++)
        {
            var y = LaneTop - lane * Pitch;
            field.Box(Color.Hex(0x8C8AA0), (0, y), (1000, Pitch - 40), 0).Named("lane");
            for (var x = -440f; x < 500; x += 140) field.Box(Palette.Paper, (x, y), (70, 12), 6).Named("dash");
            field.Box(Palette.Paper, (StartX - 110, y), (14, Pitch - 40), 0).Named("start line");
        }

        // The finish stands in the top lane, and wobbles if tapped: it is not fixed to the road.
        var yol = field.Picture(Drawn.Level178.Finish, (FinishX, LaneTop), height: Pitch).Named("finish line")
            .Draggable(DraggableItem.DragType.Vertical).Trigger(1);
        var drag = yol.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Slide.Play);
        drag.DragEndedEvent.AddListener(() => Sounds.Thud.Play());
        var yolTop = stage.Group("top lane", (FinishX, LaneTop));
        var yolBot = stage.Group("bottom lane", (FinishX, LaneTop - 2 * Pitch));

        Sprite[] looks = [Drawn.Prop.CarRed, Drawn.Prop.CarBlue, Drawn.Prop.CarYellow];
        string[] names = ["red car", "blue car", "yellow car"];
        var cars = looks.Select((look, i) => field.Picture(look, (StartX, LaneTop - i * Pitch), height: 110).Named(names[i])
            .Trigger(0.8f).MeetsOnly(yol)).ToArray();
        var emitters = cars.Select(car => car.Relay()).ToArray();
        cars[0].WhenPressed(() => cars[0].Wiggle(Sounds.Horn));
        cars[1].WhenPressed(() => cars[1].Wiggle(Sounds.Horn));
        cars[2].WhenPressed(() => cars[2].Wiggle(Sounds.Engine));
        yol.MeetsOnly(cars);

        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Point), -330, Stage.Ground - 110, height: 300).Named("boy")
            .Decoy(Sounds.Grumble);
        var flag = stage.Picture(Stock.ChequeredFlag, (-190, -480), height: 120).Decoy(Sounds.Swish);
        var go = stage.IconKey("go", Drawn.Level178.Go, (280, -560), (220, 150), Palette.Leaf);

        // A lost race: the winner's engine roars off and the boy sulks until the cars are back at the start.
        foreach (var (car, i) in cars.Take(2).Select((car, i) => (car, i)))
            car.WhenTouched(_ =>
            {
                if (boy.Sprite == Cast.Boy.Look(Mood.Laughing, Pose.Cheer)) return;
                boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Stand);
                Sounds.Groan.Play();
            });
        go.OnClick(() => boy.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Point));
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            flag.Node.PunchRotation(20, 0.8f);
            Sounds.Cheer.Play();
        });

        // The tick comes up on the grass between the boy and the go button, under the lanes.
        var level = stage.Group("race", (-100, -620));
        level.Add(new Level178
        {
            raceSound = Sounds.Engine, goBtn = go, yol = yol.Node, yolTop = yolTop, yolBot = yolBot,
            speeds = [600, 450, 300], car1 = emitters[0], car2 = emitters[1], car3 = emitters[2],
        });
    }
}
