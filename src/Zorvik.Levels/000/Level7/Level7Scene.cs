namespace Zorvik.Levels;

/// <summary>Some apples have a worm at the controls, and those aren't falling.</summary>
sealed class Level7Scene : LevelScene
{
    /// <summary>The apples fly in a shrunken space, which slows them to what a mouse can catch.</summary>
    const float Zoom = 0.5f;

    /// <summary>
    /// An apple covers its own height in about a third of a second, and a finger comes down a moment after the eye
    /// has aimed, so an apple takes presses on the stretch ahead of it as well as on itself.
    /// </summary>
    const float Lead = 480, Behind = 420, Width = 440;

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
            var way = MathF.Sign(apple.speed);
            var (ahead, behind) = (way * (160 + Lead), -way * (apple.speed < 0 ? Behind : 300));
            body.Node.Pressable().PressArea = Rect.Between((-Width / 2, MathF.Min(ahead, behind)),
                (Width / 2, MathF.Max(ahead, behind)));
            if (apple.speed < 0) return;
            // A rising apple gives way to a falling one wherever their stretches overlap.
            body.Node.SiblingIndex = 0;
            engine.Show();
            apple.Named("rocket apple").OnClicked(Sounds.Nope.Play);
        });
    }
}
