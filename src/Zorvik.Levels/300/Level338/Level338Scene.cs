namespace Zorvik.Levels;

/// <summary>
/// A boy sits glued to his game on the couch, and he needs exercise. The burger on the stool is the way to
/// get him moving: held just out of his reach, it keeps him running after it until he is fit. Given to him, it is
/// eaten, and he is back on the couch.
/// </summary>
sealed class Level338Scene : LevelScene
{
    static readonly Person Boy = Cast.Boy with { Top = Palette.Sky };
    const float RunY = -450, JumpHeight = 150, JumpSeconds = 0.7f;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Stand(Stock.CouchAndLamp, -260, -430, height: 330).Decoy(Sounds.Thud);
        room.Stand(Drawn.Level338.Cabinet, 60, -420, height: 150).Decoy(Sounds.Knock);
        room.Stand(Stock.Television, 60, -290, height: 200).Decoy(Sounds.Static);
        room.Stand(Drawn.Prop.Stool, 330, -600, height: 200).Decoy(Sounds.Knock);

        var boy = stage.Picture(Boy.Look(Mood.Calm, Pose.Sit), (-250, -400), height: 300).Named("boy")
            .Decoy(Sounds.Yawn);
        boy.Picture(Stock.VideoGame, (40, -10), height: 90).Named("game pad").TakesPresses = false;
        var burger = stage.Picture(Stock.Hamburger, (330, -360), height: 150).Named("burger")
            .DraggableBetween((-420, -600), (420, 400)).Trigger(0.7f);
        var drag = burger.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        boy.Trigger(0.5f).MeetsOnly(burger).Relay();
        burger.MeetsOnly(boy);

        var rules = stage.Group("rules", (0, 260));
        rules.Voice(Sounds.Steps, loop: true);
        var level = rules.Add(new Level338
        {
            burger = drag, boy = boy,
            boySprites =
            [
                Boy.Look(Mood.Hungry, Pose.Run), Boy.Look(Mood.Sweating, Pose.Run), Boy.Look(Mood.Laughing, Pose.Cheer),
            ],
        });

        // Up he gets, game pad dropped, as soon as the burger moves.
        drag.DragStartedEvent.AddListener(() => boy.Part("game pad").Hide());
        // He runs along the floor, never through the air: the chase leans him towards the burger, and here his feet
        // are kept on the boards. Under it, he jumps for it, and a burger above his reach stays out of it.
        var (x, hop, caught) = (boy.Node.X, 0f, false);
        boy.EachFrame(() =>
        {
            if (!level.started || caught) return;
            if (!level.over)
            {
                var dx = burger.Node.X - x;
                x += Math.Clamp(dx, -level.speed * Clock.Delta, level.speed * Clock.Delta);
                hop = Math.Abs(dx) < 60 ? (hop + Clock.Delta / JumpSeconds) % 1 : 0;
            }
            else hop = 0;
            boy.Node.Position = (x, RunY + JumpHeight * MathF.Sin(MathF.PI * hop));
        });
        // Caught, the burger is in his hands and being eaten.
        boy.WhenTouched(_ =>
        {
            caught = true;
            boy.Node.Position = (boy.Node.X, RunY);
            boy.Sprite = Boy.Look(Mood.Happy, Pose.Hold);
            burger.MoveTo(boy.Node.Position + (0, 10), 0.2f);
            burger.ScaleTo(0.7f, 0.2f);
            Sounds.Munch.Play();
        });
        stage.WhenWon(() =>
        {
            boy.Node.Scale = Vec.One;
            Sounds.Cheer.Play();
        });
    }
}
