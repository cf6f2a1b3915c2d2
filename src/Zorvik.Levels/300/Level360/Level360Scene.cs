namespace Zorvik.Levels;

/// <summary>
/// The tap is on full, but the water sprays out of a split in the hose and only drips from the end. A finger held on
/// the split sends it all to the wilted flower, which lifts its head while the water keeps coming.
/// </summary>
sealed class Level360Scene : LevelScene
{
    const float Hose = -560, TapX = -420, LeakX = 10, NozzleX = 200, FlowerX = 345;
    static readonly Color Rubber = Palette.Leaf.Shade(0.2f);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Sad, Pose.Stand), -170, -610, height: 640).Named("girl")
            .PressedWithin(0.6f);
        girl.WhenPressed(() => girl.Wiggle(Sounds.Grumble));

        // The tap turns no further: it is open as far as it goes.
        var tap = stage.Stand(Drawn.Level360.Tap, TapX, -585, height: 380).Named("tap");
        tap.WhenPressed(() =>
        {
            Sounds.Squeak.Play();
            if (!Tweens.IsTweening(tap.Node)) tap.PunchPosition((6, 0), 1, swings: 6);
        });
        stage.Stroke(Rubber, (TapX + 90, -330), (TapX + 90, Hose), 26);
        stage.Stroke(Rubber, (TapX + 90, Hose), (NozzleX, Hose), 26);
        var nozzle = stage.Box(Palette.Sun.Shade(0.1f), (NozzleX + 20, Hose + 4), (70, 40), 12).Named("nozzle");
        stage.Oval(Rubber.Shade(0.35f), (LeakX, Hose + 6), (46, 20));

        // The flower, and the wet earth that spreads under it while the water reaches it.
        var wet = stage.Oval(Palette.Ink.Lighten(0.25f), (FlowerX, -582), (260, 54)).Faded(0.5f).Scaled(0.01f);
        var wilted = stage.Stand(Stock.WiltedFlower, FlowerX, -590, height: 340).Named("wilted flower");
        wilted.Decoy(Sounds.Nope);
        var bloom = stage.Stand(Stock.Tulip, FlowerX, -590, height: 380).Hidden();
        bloom.WhenShown(() =>
        {
            bloom.PopIn(0.4f);
            Sounds.Sparkle.Play();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });

        // It isn't going to rain, and the sun only makes things worse.
        stage.Picture(Stock.Sun, (330, 360), height: 170).Named("sun").Decoy(Sounds.Sizzle);
        stage.Picture(Stock.Cloud, (-250, 300), height: 170).Named("cloud").Draggable().Homing()
            .Rebuffed(wilted, Sounds.Wind).Decoy(Sounds.Wind);

        // An empty bucket is no use to the flower.
        stage.Stand(Stock.Bucket, -380, -660, height: 150).Draggable().Homing().Rebuffed(wilted, Sounds.Knock)
            .Decoy(Sounds.Knock);

        // From the end, a drip now and then; with the split held, a whole arc of water.
        var drip = stage.Picture(Stock.Droplet, (NozzleX + 60, Hose), height: 34);
        drip.MoveY(Hose - 40, 0.9f).Loops(Tween.Forever).Ease(Ease.InQuad);
        var stream = stage.Picture(Drawn.Level360.Stream, (NozzleX + 95, Hose + 40), width: 150).Hidden();
        nozzle.WhenPressed(() => nozzle.Wiggle(Sounds.Drip));

        var spray = stage.Picture(Drawn.Level360.Spray, (LeakX, Hose + 150), height: 290).Named("spray");
        spray.ScaleY(1.12f, 0.3f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        var leak = stage.Box(Color.White, (LeakX, Hose + 50), (200, 190)).Faded(0).Named("leak");
        var hiss = leak.Voice(Sounds.Pour, loop: true, autoPlay: true);

        var rules = new Level360
        {
            btn = leak.Holdable(), fx = spray.Node, item1 = wilted.Node, item2 = bloom.Node, AS = hiss,
        };
        // The tick comes in the sky over the flower.
        stage.Group("rules", (120, 120)).Add(rules);
        // Once the flower has had its fill the split stays mended: no spray, and the water goes on to the flower.
        var mended = false;
        stage.EachFrame(() =>
        {
            mended |= rules.timer >= rules.timerMax;
            var held = rules.btn.isPressing || mended;
            stream.Node.Active = held;
            drip.Node.Active = !held;
            if (mended) spray.Node.Active = false;
            var share = mended ? 1 : Math.Clamp(rules.timer / rules.timerMax, 0, 1);
            wet.Node.Scale = Vec.One * Math.Max(0.01f, share);
            wilted.Node.Rotation = -14 * share;
        });
    }
}
