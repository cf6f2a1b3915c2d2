namespace Zorvik.Levels;

/// <summary>The baby can't sleep in broad daylight, and the sun in the sky can be pulled down behind the hills.</summary>
sealed class Level128Scene : LevelScene
{
    static readonly Vec PramSpot = (170, -560), MoonRise = (-250, 260), MoonSet = (-250, -480);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var sun = stage.Group("sky").Picture(Stock.Sun, (260, 300), height: 280).Draggable().Trigger(0.5f, round: true);
        sun.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Sizzle.Play);
        var moon = stage.Picture(Stock.CrescentMoon, MoonSet, height: 200);
        var hills = stage.Picture(Drawn.Level128.Hills, (0, -490)).Sized((1000, 400));
        var horizon = stage.Group("behind the hills", (0, -470), (1000, 160)).Trigger(1).MeetsOnly(sun).Relay();

        var (crying, asleep) = (Cast.Baby.Look(Mood.Crying), Cast.Baby.Look(Mood.Asleep));
        var baby = stage.Picture(crying, PramSpot + (0, 300), height: 300).Decoy(Sounds.BabyCry);
        var pram = stage.Stand(Drawn.Level128.Pram, PramSpot.X, PramSpot.Y - 60, height: 330).Decoy(Sounds.Creak);
        pram.WhenPressed(() => baby.Wiggle());
        var tired = Cast.Woman.Look(Mood.Sweating, Pose.Shrug);
        var mum = stage.Stand(tired, -290, -640, height: 560).Decoy(Sounds.Groan);
        stage.Picture(Stock.TeddyBear, (400, -590), height: 170).Decoy(Sounds.Squeak);
        stage.Picture(Stock.MusicalNotes, (-70, -120), height: 140).Decoy(Sounds.Trumpet);

        var sky = stage.Box(Color.Hex(0x2B2A5C), Stage.Area.Centre, Stage.Area.Size, 0).Named("night").Faded(0);
        sky.TakesPresses = false;
        var stars = stage.Group("stars").Hidden();
        foreach (var (spot, size) in new (Vec, float)[] { ((80, 360), 60), ((330, 250), 50), ((-400, 380), 45), ((10, 130), 40) })
            stars.Picture(Stock.Star, spot, height: size);
        var night = new Timeline().Eased(Ease.InOutQuad).Fade(sky, (0, 0f), (1.4f, 0.55f))
            .Move(moon, (0.3f, MoonSet), (1.6f, MoonRise)).Active(stars, (0, false), (1.2f, true))
            .Look(baby, (0, crying), (1.3f, asleep)).Look(mum, (0, tired), (1.6f, Cast.Woman.Look(Mood.Happy)))
            .Event(0.3f, moon.Node.BringToFront).Event(1.3f, Sounds.Yawn.Play).Event(1.9f, Sounds.Snore.Play);
        // The tick comes up in the dark sky, clear of the moon and of the pram.
        var rules = stage.Group("verdict", (230, 250));
        rules.Add(new Animator { ["anim"] = night });
        rules.Add(new Level128 { btn = horizon });
    }
}
