namespace Zorvik.Levels;

/// <summary>The boy dreams of a tower of three blocks; two lie on the rug, the third sits up on the shelf.</summary>
sealed class Level159Scene : LevelScene
{
    const float Brick = 118, FloorTop = -600;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        // The room holds everything that falls: a floor, two walls and the shelf.
        stage.Group("floor", (0, FloorTop - 50), (1200, 100)).Solid();
        stage.Group("left wall", (-550, 0), (100, 1600)).Solid();
        stage.Group("right wall", (550, 0), (100, 1600)).Solid();
        var shelf = stage.Picture(Drawn.Prop.Shelf, (-300, 40), width: 300).Named("shelf");
        shelf.With(new Collider { Area = Rect.Around(shelf.Node.Rect.Centre + (0, shelf.Node.Size.Y * 0.3f), shelf.Node.Size * (0.9f, 0.3f)), IsTrigger = false });

        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.SitOnFloor), 300, FloorTop - 40, height: 330).Named("boy");
        var dream = stage.Picture(Drawn.Prop.ThoughtBubble, (150, 280), width: 260).Named("dream");
        dream.Picture(Drawn.Level159.Tower, (0, 10), height: 150);
        boy.WhenPressed(() => { boy.Wiggle(Sounds.Grumble); dream.Wiggle(); });

        stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), -385, shelf.Node.Position.Y + 24, height: 110).Named("cat")
            .Decoy(Sounds.Purr);

        Image Block(Sprite sprite, Vec at) => stage.Picture(sprite, at, height: Brick).Solid()
            .With(new Body { Mass = 1, FixedRotation = true }).Draggable().Named(sprite.Name);
        var blocks = new[]
        {
            Block(Drawn.Level159.BlockRed, (-120, FloorTop + Brick / 2)),
            Block(Drawn.Level159.BlockBlue, (90, FloorTop + Brick / 2)),
            Block(Drawn.Level159.BlockYellow, (-225, shelf.Node.Position.Y + 30 + Brick / 2)),
        };
        foreach (var block in blocks)
        {
            var drag = block.Get<DraggableItem>();
            drag.useRb2d = true;
            drag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        }
        foreach (var block in blocks)
            block.Node.Add(new TriggerEmitter()).OnCollisionEnter2d.AddListener(hit =>
            {
                if (hit.RelativeVelocity.Length > 250) Sounds.Knock.Play();
            });

        // A ball is no brick: it bounces and rolls off whatever it is put on.
        var ball = stage.Picture(Stock.Basketball, (-380, FloorTop + 55), height: 110).Named("ball")
            .With(new Collider { IsRound = true, IsTrigger = false, Bounciness = 0.55f, Friction = 0.2f })
            .With(new Body { Mass = 0.25f }).Draggable();
        var ballDrag = ball.Get<DraggableItem>();
        ballDrag.useRb2d = true;
        ballDrag.DragStartedEvent.AddListener(Sounds.Boing.Play);
        // No ball is let go quite still: it rolls off any block, back towards the wall.
        ballDrag.DragEndedEvent.AddListener(() => ball.Get<Body>().AngularVelocity = 300);

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
        var tick = stage.Group("tick spot", (300, 250));
        stage.Add(new Level159 { bricks = [.. blocks.Select(block => block.Get<DraggableItem>())], tickAt = tick });
    }
}
