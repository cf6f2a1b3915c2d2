namespace Zorvik.Levels;

/// <summary>The baby can't sleep in broad daylight, and the sun in the sky can be pulled down behind the hills.</summary>
sealed class Level128Scene : LevelScene
{
    static readonly Vec PramSpot = (170, -560), MoonRise = (-250, 260), MoonSet = (-250, -480);

    protected override void Build(Stage stage)
    {
        // The sun and the moon belong to the sky: both are cut off at the picture's frame, and the sun can be pulled
        // no lower than halfway behind the hills.
        var sky = stage.Backdrop(Drawn.Backdrop.Meadow);
        var sun = sky.Picture(Stock.Sun, (260, 300), height: 280).DraggableBetween((-400, -400), (400, 400))
            .Trigger(0.5f, round: true);
        var sunDrag = sun.Get<DraggableItem>();
        sunDrag.DragStartedEvent.AddListener(Sounds.Sizzle.Play);
        var moon = stage.Picture(Stock.CrescentMoon, MoonSet, height: 200);
        var hills = stage.Picture(Drawn.Level128.Hills, (0, -490)).Sized((1000, 400));
        var horizon = stage.Group("behind the hills", (0, -480), (1000, 300)).Trigger(1).MeetsOnly(sun).Relay();

        var (crying, asleep) = (Cast.Baby.Look(Mood.Crying), Cast.Baby.Look(Mood.Asleep));
        var baby = stage.Picture(crying, PramSpot + (0, 300), height: 300).Decoy(Sounds.BabyCry);
        var pram = stage.Stand(Drawn.Level128.Pram, PramSpot.X, PramSpot.Y - 60, height: 330).Decoy(Sounds.Creak);
        pram.WhenPressed(() => baby.Wiggle());
        var tired = Cast.Woman.Look(Mood.Sweating, Pose.Shrug);
        var mum = stage.Stand(tired, -290, -640, height: 560).Decoy(Sounds.Groan);
        stage.Picture(Stock.TeddyBear, (400, -590), height: 170).Decoy(Sounds.Squeak);
        stage.Picture(Stock.MusicalNotes, (-70, -120), height: 140).Decoy(Sounds.Trumpet);

        var dark = stage.Box(Color.Hex(0x2B2A5C), Stage.Area.Centre, Stage.Area.Size, 0).Named("night").Faded(0);
        dark.TakesPresses = false;
        var stars = stage.Group("stars").Hidden();
        foreach (var (spot, size) in new (Vec, float)[] { ((80, 360), 60), ((330, 250), 50), ((-400, 380), 45), ((10, 130), 40) })
            stars.Picture(Stock.Star, spot, height: size);
        // Once it touches the hills the sun is let go and sets behind them; the baby is asleep long before the tick.
        void Sunset()
        {
            sunDrag.OnPointerUp(null);
            sunDrag.Enabled = false;
            sun.MoveTo((sun.Node.Position.X, -640), 0.6f).Ease(Ease.InQuad);
        }
        // The moon rises behind the mum and only comes out in front of the dusk once it is above her head.
        var night = new Timeline().Eased(Ease.InOutQuad).Fade(dark, (0, 0f), (0.9f, 0.55f))
            .Move(moon, (0.2f, MoonSet), (1.5f, MoonRise)).Active(stars, (0, false), (0.7f, true))
            .Look(baby, (0, crying), (0.6f, asleep)).Look(mum, (0, tired), (0.9f, Cast.Woman.Look(Mood.Happy)))
            .Event(0, Sunset).Event(1.1f, moon.Node.BringToFront).Event(0.6f, Sounds.Yawn.Play)
            .Event(1.4f, Sounds.Snore.Play);
        // The tick comes up in the dark sky, clear of the moon and of the pram.
        var rules = stage.Group("verdict", (230, 250));
        rules.Add(new Animator { ["anim"] = night });
        rules.Add(new Level128 { btn = horizon });
    }
}
