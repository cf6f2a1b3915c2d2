namespace Zorvik.Levels;

/// <summary>The flower has had water enough. What it lacks is behind the clouds.</summary>
sealed class Level4Scene : LevelScene
{
    static readonly Vec SkyCorner = (-280, 250);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad), -290).Decoy(Sounds.Groan);
        var bud = stage.Stand(Drawn.Level4.Bud, 70).Decoy(Sounds.Nope);
        var bloom = stage.Stand(Drawn.Level4.Bloom, 70).Hidden();
        bloom.WhenShown(() =>
        {
            bloom.PopIn(0.6f);
            Sounds.Sparkle.Play();
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });

        // The tick comes up in the open sky, left of the sun, clear of the flower and the boy.
        var sky = stage.Group("sky", SkyCorner);
        var sun = sky.Picture(Stock.Sun, new Vec(60, 220) - SkyCorner, height: 330).Trigger(0.6f).Decoy(Sounds.Sizzle);
        sun.Add(new Level4_Sun { flowerClose = bud, flowerOpen = bloom });
        foreach (var spot in new Vec[] { (-80, 290), (220, 280), (-40, 150), (170, 130) })
            stage.Picture(Stock.Cloud, spot, height: 320).Draggable().Trigger(0.6f).MeetsOnly(sun);

        var bucket = stage.Stand(Stock.Bucket, 350, height: 190).Draggable().Homing();
        bucket.Trigger().MeetsOnly(bud.Trigger(0.6f).MeetsOnly(bucket)).WhenTouched(_ => bud.Wiggle(Sounds.Splash));
    }
}
