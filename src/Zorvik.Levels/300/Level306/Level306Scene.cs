namespace Zorvik.Levels;

/// <summary>The puffer fish is pinched up until it is larger than the shark.</summary>
sealed class Level306Scene : LevelScene
{
    const float Small = 0.55f;

    protected override void Build(Stage stage)
    {
        var sea = stage.Backdrop(Drawn.Level306.Deep);
        var shark = sea.Picture(Drawn.Level306.Shark, (-245, 130)).Rotated(-14).Decoy(Sounds.Grumble).Trigger();
        var puffer = sea.Picture(Drawn.Level306.Puffer, (195, -210)).Scaled(Small)
            .With(new PinchableItem { scaleMin = Small });
        puffer.WhenPressed(Sounds.Gulp.Play);
        // Picked up, the small ones only make their noise; brought to the shark, they make it hungry.
        stage.Stand(Stock.Crab, -250, -660, height: 170).Draggable().Homing().Rebuffed(shark, Sounds.Grumble)
            .Decoy(Sounds.Snap);
        stage.Picture(Stock.TropicalFish, (310, 330), height: 170).Draggable().Homing().Rebuffed(shark, Sounds.Yum)
            .Decoy(Sounds.Splash);

        // The tick comes in open water, above the puffer fish and out of the shark's way.
        stage.Group("rules", (60, 340)).Add(new Level306 { _6 = puffer });
        stage.WhenWon(() =>
        {
            puffer.Get<PinchableItem>().Enabled = false;
            puffer.Sprite = Drawn.Level306.PufferProud;
            Sounds.Zoom.Play();
            shark.ScaleX(-1, 0.2f);
            shark.MoveTo((-800, 300), 1.1f).Ease(Ease.InBack);
        });
    }
}
