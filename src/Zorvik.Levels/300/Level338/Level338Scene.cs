namespace Zorvik.Levels;

/// <summary>
/// A boy sits glued to his game on the couch, and he needs exercise. The burger on the stool is the way to
/// get him moving: held just out of his reach, it keeps him running after it until he is fit. Given to him, it is
/// eaten, and he is back on the couch.
/// </summary>
sealed class Level338Scene : LevelScene
{
    static readonly Person Boy = Cast.Boy with { Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Stand(Stock.CouchAndLamp, -260, -430, height: 330).Decoy(Sounds.Thud);
        room.Picture(Stock.Television, (160, -20), height: 220).Decoy(Sounds.Static);
        room.Stand(Drawn.Prop.Stool, 330, -600, height: 200).Decoy(Sounds.Knock);

        var boy = stage.Picture(Boy.Look(Mood.Calm, Pose.Sit), (-250, -400), height: 300).Named("boy")
            .Decoy(Sounds.Yawn);
        boy.Picture(Stock.VideoGame, (40, -10), height: 90).Named("game pad").TakesPresses = false;
        var burger = stage.Picture(Stock.Hamburger, (330, -360), height: 150).Named("burger")
            .DraggableBetween((-440, -520), (440, -260)).Trigger(0.7f);
        var drag = burger.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        boy.Trigger(0.5f).MeetsOnly(burger).Relay();
        burger.MeetsOnly(boy);

        var rules = stage.Group("rules", (0, 260));
        rules.Voice(Sounds.Steps, loop: true);
        rules.Add(new Level338
        {
            burger = drag, boy = boy,
            boySprites =
            [
                Boy.Look(Mood.Hungry, Pose.Run), Boy.Look(Mood.Sweating, Pose.Run), Boy.Look(Mood.Laughing, Pose.Cheer),
            ],
        });

        // Up he gets, game pad dropped, as soon as the burger moves.
        drag.DragStartedEvent.AddListener(() => boy.Part("game pad").Hide());
        // Caught, the burger is eaten on the spot.
        boy.WhenTouched(_ =>
        {
            burger.Hide();
            boy.Sprite = Boy.Look(Mood.Happy, Pose.Sit);
            Sounds.Munch.Play();
        });
        stage.WhenWon(() =>
        {
            boy.Node.Scale = Vec.One;
            Sounds.Cheer.Play();
        });
    }
}
