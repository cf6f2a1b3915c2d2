namespace Zorvik.Levels;

/// <summary>
/// A living room: the baby sits crying on its rug, and nothing it is given will do. On the wall hangs its favourite
/// picture, the smiling octopus under the sea, which hums a tune when touched. The television is off, and its remote
/// lies on the floor: the first press brings on a football match, which only makes the baby wail; the next one the
/// children's channel, where that same octopus waves, and the baby laughs.
/// </summary>
sealed class Level290Scene : LevelScene
{
    const float TvWidth = 480, BabyHeight = 370;
    static readonly Vec TvFeet = (-215, -470), BabyFeet = (255, -615);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var k = TvWidth / 500;

        // The picture on the wall is the very show the baby loves, and hums its tune.
        var poster = stage.Picture(Drawn.Level290.Frame, (255, 250), width: 300).Named("poster");
        poster.Picture(Drawn.Level290.Cartoon, Vec.Zero, width: 264).Named("poster picture");
        poster.WhenPressed(() => poster.Wiggle(Sounds.Jingle));
        stage.Picture(Drawn.Prop.Window, (-215, 320), height: 250).Named("window").Decoy(Sounds.Wind);

        var tv = stage.Stand(Drawn.Level290.Tv, TvFeet.X, TvFeet.Y, height: 420 * k).Named("television");
        var screen = stage.Picture(Drawn.Level290.ScreenOff, TvFeet + (0, 276 * k), width: 452 * k).Named("screen");
        // The set has no buttons of its own: knocked, it only crackles.
        foreach (var part in new IHasNode[] { tv, screen }) part.WhenPressed(() => tv.Wiggle(Sounds.Static));

        stage.Picture(Drawn.Prop.Rug, (BabyFeet.X, BabyFeet.Y + 10), width: 440).Named("rug");
        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.Sit), BabyFeet.X, BabyFeet.Y, height: BabyHeight)
            .Named("crying baby");
        var happy = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Sit), BabyFeet.X, BabyFeet.Y, height: BabyHeight)
            .Named("happy baby").Hidden();
        crying.WhenPressed(() => crying.Wiggle(Sounds.BabyCry));

        // A bottle and a teddy are no comfort: the baby pushes them away.
        var arms = stage.Group("baby's arms", BabyFeet + (0, BabyHeight / 2), (260, BabyHeight)).Trigger(1);
        var comforts = new[] { (Stock.BabyBottle, "bottle", new Vec(445, -470)), (Stock.TeddyBear, "teddy", new Vec(-430, -600)) }
            .Select(thing => stage.Picture(thing.Item1, thing.Item3, height: 150).Named(thing.Item2).Draggable().Homing()
                .Trigger(0.6f).MeetsOnly(arms).WhenTouched(_ => crying.Wiggle(Sounds.Nope)))
            .ToArray();
        arms.MeetsOnly(comforts);

        var remote = stage.Picture(Drawn.Level290.Remote, (20, -590), height: 230).Named("remote").Rotated(-24);
        var button = remote.Holdable();
        button.onPress.AddListener(() =>
        {
            Sounds.Click.Play();
            remote.PunchScale(-0.08f, 0.25f, swings: 1);
        });

        var rules = stage.Group("rules");
        rules.Voice(Sounds.BabyCry, loop: true, autoPlay: true);
        var level = rules.Add(new Level290
        {
            babyLaughSound = Sounds.BabyLaugh, ses1 = Sounds.Cheer, ses2 = Sounds.Jingle,
            babyCry = crying.Node, babyHappy = happy.Node, tv = screen,
            sportChannelSPrite = Drawn.Level290.Sport, childChannelSPrite = Drawn.Level290.Cartoon, remote = button,
            tickAt = stage.Group("tick spot", (0, 120)),
        });

        // The match only makes the baby wail the louder.
        var showing = screen.Sprite;
        screen.EachFrame(() =>
        {
            if (screen.Sprite == showing) return;
            showing = screen.Sprite;
            screen.PunchScale(0.04f, 0.3f, swings: 1);
            if (showing == level.sportChannelSPrite) crying.PunchScale(0.1f, 0.8f, swings: 4);
        });

        happy.WhenShown(() =>
        {
            happy.PunchScale(0.12f, 0.5f);
            poster.Wiggle();
            screen.PunchScale(0.05f, 0.6f, swings: 3);
        });
    }
}
