namespace Zorvik.Levels;

/// <summary>
/// The flower droops for want of water, and all there is to give it is an ice cube. Held up against the sun it
/// shrinks and drips; let go, it slides back to the cool grass and is whole again. Kept on the sun for two seconds,
/// it melts into drops that fall on the flower.
/// </summary>
sealed class Level356Scene : LevelScene
{
    static readonly Vec Home = (-250, -480);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var sun = stage.Picture(Stock.Sun, (260, 300), height: 220).Named("sun").Trigger(0.7f, round: true);
        sun.RotateTo(360, 30).Loops(-1).Ease(Ease.Linear);
        sun.WhenPressed(() =>
        {
            sun.Node.PunchScale(0.12f, 1);
            Sounds.Sparkle.Play();
        });
        var cloud = stage.Picture(Stock.Cloud, (-220, 290), height: 170).Named("cloud").Trigger(0.7f);
        cloud.WhenPressed(() =>
        {
            cloud.Node.PunchPosition((40, 0), 1, 3);
            Sounds.Wind.Play();
        });

        var wilted = stage.Stand(Stock.WiltedFlower, 200, Stage.Ground + 10, height: 240).Named("flower");
        wilted.WhenPressed(() =>
        {
            wilted.Node.PunchRotation(8, 1);
            Sounds.Groan.Play();
        });
        var bloom = stage.Stand(Stock.Tulip, 200, Stage.Ground + 10, height: 270).Named("tulip").Hidden();
        stage.Picture(Stock.Snowflake, Home + (0, -40), height: 60).Named("cold spot").Faded(0.35f);

        // The ice: it follows the mouse and slides home when let go, and the sun wears it down while it stays there.
        var ice = stage.Group("ice", Home, (150, 150));
        var cube = ice.Picture(Stock.Ice, height: 150).Named("ice cube");
        ice.Draggable().Homing(0.6f).Trigger(0.5f);
        var emitter = ice.Add(new TriggerEmitter());
        // The cloud only drifts off, and the flower wants water, not ice.
        cloud.MeetsOnly(ice).WhenTouched(_ =>
        {
            cloud.Node.PunchPosition((40, 0), 1, 3);
            Sounds.Wind.Play();
        });
        wilted.Trigger(0.7f).MeetsOnly(ice).WhenTouched(_ =>
        {
            wilted.Node.PunchRotation(8, 1);
            Sounds.Nope.Play();
        });
        ice.MeetsOnly(sun, cloud, wilted);

        var drops = stage.Group("drops", Home);
        foreach (var (x, y) in new[] { (-40, 10), (30, 40), (0, -40) })
            drops.Picture(Stock.Droplet, (x, y), height: 70);
        drops.Hide();

        var level = stage.Group("rules", (0, 120)).Add(new Level356
        {
            meltAudio = Sounds.Drip, ice = emitter, im1 = ice, im2 = drops,
        });
        var dripping = 0f;
        ice.EachFrame(() =>
        {
            var share = level.timer / level.timerMax;
            cube.Node.Scale = Vec.One * (1 - 0.55f * share);
            if (!level.touch || (dripping += Clock.Delta) < 0.5f) return;
            dripping = 0;
            Sounds.Drip.Play();
            cube.Node.PunchPosition((6, 0), 0.3f);
        });
        drops.WhenShown(() =>
        {
            drops.Position = ice.Position;
            drops.MoveTo(bloom.Node.Position + (0, 220), 0.7f).Ease(Ease.InQuad).OnComplete(() =>
            {
                drops.Hide();
                wilted.Node.ReplaceWith(bloom.Node);
                bloom.PunchScale(0.2f, 0.6f);
                Sounds.Sparkle.Play();
            });
        });
    }
}
