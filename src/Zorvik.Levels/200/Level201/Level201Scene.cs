namespace Zorvik.Levels;

/// <summary>
/// A tower by the lake at night, all its windows dark. The lake shows it lit: a little sailing boat of windows. But the
/// water turns everything upside down, so copying the reflection as it is seen lights the boat on its head.
/// </summary>
sealed class Level201Scene : LevelScene
{
    const float Waterline = -290, Pitch = 150, WindowSize = 120;

    /// <summary>How much the water squashes the reflection.</summary>
    const float Squash = 0.5f;

    static readonly Color Water = Color.Hex(0x2B3F73), Sleeping = new(1, 1, 1, 0);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Box(Water, (0, (Waterline + Stage.Area.Min.Y) / 2), (Stage.Area.Size.X, Waterline - Stage.Area.Min.Y), 0);
        var moon = night.Picture(Stock.CrescentMoon, (-390, 390), height: 150).Named("moon").Decoy(Sounds.Sparkle);

        // The reflection: the same tower, upside down, squashed by the water, with the windows of the boat lit.
        var reflection = night.Group("reflection", (0, Waterline)).Faded(0.5f);
        reflection.Scale = (1, -Squash);
        reflection.Stand(Drawn.Level201.Tower, 0, 0, height: 760);
        var tiles = new Image[16];
        var level = new Level201 { enableSound = Sounds.Switch, disableSound = Sounds.Click, btns = tiles };
        for (var k = 0; k < 16; k++)
            if (level.corr[k]) reflection.Picture(Drawn.Level201.Lit, Window(k) - (0, Waterline), height: WindowSize);
        foreach (var (spot, width) in new (Vec, float)[]
                 { ((-200, -330), 240), ((150, -400), 300), ((-60, -490), 260), ((230, -560), 220), ((-250, -620), 200) })
        {
            var ripple = night.Picture(Drawn.Level201.Ripple, spot, width: width).Faded(0.7f);
            ripple.MoveX(spot.X + 30, 1.8f).Ease(Ease.InOutSine).Loops(-1, yoyo: true);
        }
        // The water answers a poke with a ripple, and keeps its picture.
        stage.Group("lake", (0, -490), (1000, 400)).WhenPressed(() =>
        {
            Sounds.Splash.Play();
            if (!Tweens.IsTweening(reflection)) reflection.PunchScale(0.04f, 0.6f);
        });

        var tower = stage.Stand(Drawn.Level201.Tower, 0, Waterline, height: 760).Named("tower");
        for (var k = 0; k < 16; k++)
        {
            tiles[k] = stage.Picture(Drawn.Level201.Lit, Window(k), height: WindowSize).Named($"window {k + 1}")
                .Tinted(Sleeping);
            tiles[k].Holdable();
        }

        var duck = stage.Picture(Stock.Duck, (410, -380), height: 130).Mirrored().Named("duck");
        duck.WhenPressed(() => duck.Wiggle(Sounds.Squeak));
        duck.MoveY(-395, 1.4f).Ease(Ease.InOutSine).Loops(-1, yoyo: true);

        // The reflection copied just as it is seen, boat on its head: the duck quacks at it, and the lake's picture
        // shivers, for it shows no such thing.
        var copied = false;
        stage.EachFrame(() =>
        {
            var now = Enumerable.Range(0, 16).All(k => (tiles[k].Color.A > 0.5f) == level.corr[(3 - k / 4) * 4 + k % 4]);
            if (now && !copied)
            {
                duck.Wiggle(Sounds.Squeak);
                if (!Tweens.IsTweening(reflection)) reflection.PunchScale(0.04f, 0.6f);
            }
            copied = now;
        });

        // The tick comes in the top right corner, over the dark window that stays dark, and steps aside into the sky
        // beside the tower, clear of every window.
        var rules = stage.Group("rules", (400, 330));
        level.tickSpot = rules;
        rules.Add(level);
        stage.WhenWon(() =>
        {
            Sounds.Sparkle.Play();
            moon.PunchScale(0.2f, 0.6f);
            tower.PunchScale(0.03f, 0.6f);
            foreach (var (spot, delay) in new (Vec, float)[] { ((-380, 120), 0), ((420, -130), 0.25f), ((-400, -80), 0.5f) })
            {
                var spark = night.Picture(Drawn.Prop.Sparkle, spot, height: 110).Hidden();
                new Sequence().Wait(delay).Call(() => spark.PopIn());
            }
        });
    }

    /// <summary>The middle of a window on the tower, four to a row from the top.</summary>
    static Vec Window(int k) => (-225 + k % 4 * Pitch, 330 - k / 4 * Pitch);
}
