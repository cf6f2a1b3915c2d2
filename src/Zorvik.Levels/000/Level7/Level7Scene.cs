namespace Zorvik.Levels;

/// <summary>Some apples have a worm at the controls, and those aren't falling.</summary>
sealed class Level7Scene : LevelScene
{
    /// <summary>The apples fly in a shrunken space, which slows them to what a mouse can catch.</summary>
    const float Zoom = 0.5f;

    protected override void Build(Stage stage)
    {
        var wood = stage.Backdrop(Drawn.Backdrop.Forest);
        var boy = wood.Stand(Cast.Boy.Look(Mood.Hungry), -250, -620).Decoy(Sounds.Grumble);
        Vec[] heap = [(-30, -490), (50, -485), (130, -490), (10, -430), (90, -430)];
        var caught = heap.Select(spot => wood.Picture(Stock.RedApple, spot, height: 115).Hidden()).ToArray();
        wood.Stand(Drawn.Level7.Basket, 50, -640).Decoy(Sounds.Knock);

        var level = wood.Group("air", Stage.Area.Centre, Stage.Area.Size / Zoom).Scaled(Zoom)
            .Add(new Level7 { applePrefab = Apple, questionTextField = stage.Frame.Question });
        level.Counted.AddListener(() =>
        {
            foreach (var (index, apple) in caught.Index()) apple.Node.Active = index < caught.Length - level.catchReq;
            if (level.catchReq == 0) boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });
    }

    static Level7_Apple Apple(Node air)
    {
        var body = air.Group("apple", size: (440, 560)).Holdable();
        var engine = body.Group("engine").Hidden();
        engine.Picture(Drawn.Prop.Flame, (0, -190), height: 220).Rotated(180);
        engine.Picture(Drawn.Level7.Worm, (85, 140), height: 200);
        body.Picture(Stock.RedApple, height: 320);
        var apple = body.Add(new Level7_Apple { deleteSound = Sounds.Pop });
        return apple.WhenShown(() =>
        {
            if (apple.speed < 0) return;
            engine.Show();
            apple.Named("rocket apple").OnClicked(Sounds.Nope.Play);
        });
    }
}
