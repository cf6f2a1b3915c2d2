namespace Zorvik.Levels;

/// <summary>
/// A bird flew into the house and is shut in: the door is locked and the window latched. The stone on the grass is
/// the only way through the glass.
/// </summary>
sealed class Level175Scene : LevelScene
{
    const float Lawn = -630;
    static readonly Vec WindowAt = (-270, -170), WindowSize = (260, 295);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var house = stage.Stand(Drawn.Level175.House, -110, Stage.Ground - 10, height: 1000).Named("house");
        stage.Stand(Drawn.Prop.Bush, 200, Stage.Ground - 20, height: 120);

        // Inside: a dim room, and the bird fluttering against the glass.
        stage.Box(Color.Hex(0x5B4E7A), WindowAt + (0, 5), WindowSize - (50, 60), 12).Named("room");
        var bird = stage.Picture(Stock.Bird, WindowAt + (10, 10), height: 130).Named("bird");
        var flutter = bird.Node.MoveTo(WindowAt + (-20, 30), 0.5f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad);
        var windowNormal = stage.Picture(Drawn.Level175.WindowShut, WindowAt, height: WindowSize.Y).Named("window")
            .Trigger(0.9f);
        var windowBroke = stage.Picture(Drawn.Level175.WindowBroken, WindowAt, height: WindowSize.Y).Hidden();
        var door = stage.Stand(Drawn.Level175.Door, 80, Stage.Ground, height: 330).Named("door");

        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Point), 340, Stage.Ground - 40, height: 430).Named("boy");
        var stone = stage.Picture(Stock.Rock, (240, Lawn), height: 120).Named("stone").Draggable().Trigger(0.7f, round: true);
        stone.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rub.Play);
        stone.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (windowBroke.Node.Active) return;
            // Let go anywhere else, the stone drops back onto the grass.
            var fall = MathF.Max(0, stone.Node.Y - Lawn);
            stone.Node.MoveTo((stone.Node.X, Lawn), 0.15f + fall / 1600).Ease(Ease.InQuad).OnComplete(Sounds.Thud.Play);
        });
        stone.MeetsOnly(windowNormal);

        // What can be tried first: the bird taps the glass, the latch won't budge, and the door is locked.
        windowNormal.WhenPressed(() => windowNormal.Wiggle(Sounds.Rattle));
        door.WhenPressed(() => door.Wiggle(Sounds.Knock));
        bird.WhenPressed(() => bird.Wiggle(Sounds.Chirp));
        house.WhenPressed(() => Sounds.Knock.Play());
        boy.WhenPressed(() => boy.Wiggle(Sounds.Groan));

        // The glass gives; the stone drops onto the sill and the bird flies out over the roof.
        windowBroke.WhenShown(() =>
        {
            Sounds.Shatter.Play();
            stone.Node.MoveTo(WindowAt + (170, -200), 0.5f).Ease(Ease.InQuad);
            flutter.Kill();
            bird.Node.BringToFront();
            bird.Node.FollowPath([WindowAt + (60, 40), (80, 300), (360, 380)], 1.2f, smooth: true).Ease(Ease.InOutQuad);
            Sounds.Chirp.Play();
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });

        stage.Group("house rules").Add(new Level175());
        stone.Add(new Level175_Stone { windowNormal = windowNormal.Node, windowBroke = windowBroke.Node });
    }
}
