namespace Zorvik.Levels;

/// <summary>
/// Three fish swim in sight; the fourth is shy, and only its eyes show in the castle's door. Every fish lies on its own
/// line from the shelf, so that the food carried straight to one passes no other on the way.
/// </summary>
sealed class Level127Scene : LevelScene
{
    static readonly Vec Home = (310, 370), Door = (330, -520), ShyOut = (330, -200);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var tank = stage.Box(Palette.Line, (0, -215), (960, 760), 40).Named("tank");
        tank.Box(Color.Hex(0xBFE3F7), (0, 10), (920, 700), 30);
        tank.Box(Color.Hex(0xF1DFB2), (0, -310), (920, 100), 30);
        stage.Picture(Stock.Coral, (-360, -480), height: 220).Decoy(Sounds.Drip);
        var castle = stage.Stand(Drawn.Level127.Castle, Door.X, -585, height: 300).Decoy(Sounds.Knock);
        var eyes = stage.Picture(Drawn.Level127.Eyes, Door + (0, 10), width: 80);
        var shy = stage.Picture(Stock.TropicalFish, ShyOut, height: 130).Named("shy fish").Mirrored().Hidden();
        stage.Stand(Drawn.Prop.Shelf, Home.X, Home.Y - 80, height: 60);

        var sick = Sounds.Groan;
        var fish = new[]
        {
            stage.Picture(Stock.TropicalFish, (-330, 40), height: 170),
            stage.Picture(Stock.Fish, (-170, -250), height: 160).Mirrored(),
            stage.Picture(Stock.Blowfish, (20, -410), height: 150),
        };
        var door = stage.Group("castle door", Door, (150, 150));
        var emitters = new List<TriggerEmitter>();
        var feeder = stage.Group("feeder", Home);
        var food = feeder.Picture(Drawn.Level127.Food, height: 110).Draggable().Trigger(0.7f);

        foreach (var (place, eater) in new IHasNode[] { fish[0], fish[1], fish[2], door }.Index())
        {
            var spot = eater.Node.Position;
            // A fish that has eaten keeps a heart over it and a round, full belly.
            var heart = stage.Picture(Stock.RedHeart, place == 3 ? ShyOut + (0, 100) : spot + (0, 110), height: 70).Hidden();
            var eaten = false;
            var emitter = eater.Trigger(1).MeetsOnly(food).Relay();
            emitter.OnTriggerEnter2d.AddListener(_ =>
            {
                var shown = place == 3 ? shy : (IHasNode)eater;
                if (place == 3 && !eaten)
                {
                    eyes.Hide();
                    shy.PopIn();
                }
                if (eaten)
                {
                    // Fed again, it turns away from the food, sick.
                    shown.Wiggle(sick);
                    shown.Node.PunchRotation(25, 0.8f);
                }
                else
                {
                    heart.PopIn();
                    if (place < 3) eater.Node.ScaleTo(eater.Node.Scale * 1.12f, 0.3f);
                }
                eaten = true;
            });
            emitters.Add(emitter);
            if (place < 3) eater.Decoy(Sounds.Splash);
        }
        castle.Node.BringToFront();
        eyes.Node.BringToFront();
        door.BringToFront();
        shy.Node.BringToFront();
        food.Node.BringToFront();

        var level = new Level127
        {
            ses = Sounds.Munch, yem = food.Node.Add(new Animator()),
            fish1 = emitters[0], fish2 = emitters[1], fish3 = emitters[2], fish4 = emitters[3],
        };
        level.yem["anim"] = new Timeline().Move(food, (0, Vec.Zero)).Scale(food, (0f, 0f), (0.45f, 1f))
            .Event(0, Sounds.Pour.Play).Event(0.5f, level.animEnded);
        food.Add(level);
    }
}
