namespace Zorvik.Levels;

/// <summary>
/// A bedroom with four ghosts in it, which show only in the dark, each beside something that is easy to remember: the
/// picture, the window, the teddy and the clock. The jars can be carried only in the light, so their places have
/// to be remembered; switching the light then catches every ghost that has an open jar on it.
/// </summary>
sealed class Level199Scene : LevelScene
{
    static readonly Vec[] Haunts = [(-130, 250), (150, 110), (-150, -260), (200, -420)];
    static readonly float[] Shelves = [-345, -115, 115, 345];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Stock.FramedPicture, (-330, 260), height: 190).Decoy(Sounds.Knock);
        stage.Picture(Drawn.Prop.Window, (300, 250), height: 260).Decoy(Sounds.Wind);
        stage.Picture(Stock.TeddyBear, (-340, -300), height: 200).Decoy(Sounds.Squeak);
        stage.Stand(Drawn.Prop.Stool, 360, -560, height: 180);
        stage.Picture(Stock.AlarmClock, (360, -330), height: 110).Decoy(Sounds.Clock);
        var kid = stage.Stand(Cast.Girl.Look(Mood.Scared, Pose.Stand), -20, -170, height: 330).Named("girl")
            .Decoy(Sounds.Scream);

        var dark = stage.Picture(Drawn.Level199.Dark, Stage.Area.Centre).Sized(Stage.Area.Size).Named("dark")
            .Tinted(Color.White.WithAlpha(0));
        dark.TakesPresses = false;

        var ghosts = Haunts.Select(spot =>
        {
            var ghost = stage.Picture(Drawn.Level199.Ghost, spot, height: 160).Named("ghost")
                .Tinted(Color.White.WithAlpha(0)).Tagged("Enemy").Trigger(0.6f);
            ghost.TakesPresses = false;
            return ghost;
        }).ToArray();

        var jars = Shelves.Select(x =>
        {
            var jar = stage.Picture(Drawn.Level199.Jar, (x, -595), height: 190).Named("jar");
            jar.Group("mouth", (0, 55), (10, 10));
            jar.Draggable().Trigger(0.7f).MeetsOnly(ghosts).Relay();
            jar.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Rattle.Play());
            return jar;
        }).ToArray();
        foreach (var ghost in ghosts) ghost.MeetsOnly(jars);

        var light = stage.Picture(Drawn.Level199.SwitchOn, (430, -60), height: 150).Named("switch");
        var dayi = light.Node.Add(new Button());
        var lit = true;
        dayi.Clicked.AddListener(() =>
        {
            if (!dayi.Interactable) return;
            lit = !lit;
            light.Sprite = lit ? Drawn.Level199.SwitchOn : Drawn.Level199.SwitchOff;
            kid.Sprite = Cast.Girl.Look(lit ? Mood.Scared : Mood.Surprised, Pose.Stand);
        });

        stage.WhenWon(() =>
        {
            // The light comes back on, to show four shut jars with a ghost in each.
            dark.ColorTo(Color.White.WithAlpha(0), 0.4f);
            foreach (var jar in jars) jar.ColorTo(Color.White, 0.4f);
            light.Sprite = Drawn.Level199.SwitchOn;
            kid.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        // The tick comes up under the bunting, clear of the girl, the jars and the haunts.
        stage.Group("room", (60, 400), (10, 10)).With(new AudioSource(Sounds.Switch)).Add(new Level199
        {
            catchSound = Sounds.Magic,
            bg = dark,
            dayi = dayi,
            ghosts = ghosts,
            kaps = jars,
            kapClosed = Drawn.Level199.JarClosed,
        });
    }
}
