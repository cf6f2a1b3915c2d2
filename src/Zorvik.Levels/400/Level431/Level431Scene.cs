namespace Zorvik.Levels;

/// <summary>
/// A little steamer sails through a black night, straight for an iceberg that the captain can't see: the clouds hide
/// the moon, whose glow peeps out between them. Dragged off it, every one, they let the moonlight back onto the sea,
/// and the ship stops short of the ice. Too slow, and the ship runs into the iceberg and lists.
/// </summary>
sealed class Level431Scene : LevelScene
{
    const float SeaLevel = -330;
    static readonly Vec MoonAt = (120, 290), IcebergAt = (330, SeaLevel + 10);

    protected override void Build(Stage stage)
    {
        var sea = stage.Backdrop(Drawn.Level431.NightSea);
        sea.Oval(Palette.Paper, MoonAt, (320, 320)).Named("moon glow").Faded(0.12f).TakesPresses = false;
        var moon = stage.Picture(Stock.FullMoon, MoonAt, height: 200).Named("moon").Trigger(0.8f, round: true);
        moon.WhenPressed(() => moon.Wiggle(Sounds.Ding));

        // The lit sea: a path of moonlight, and the ice gleaming white.
        var lit = sea.Group("lit sea", (0, 0), Stage.Area.Size).Hidden();
        lit.Picture(Drawn.Level431.Moonlight, (MoonAt.X, -420), height: 540).Named("moonlight").TakesPresses = false;
        var iceberg = stage.Picture(Drawn.Level431.Iceberg, IcebergAt, height: 300).Named("iceberg").Trigger(0.5f);
        iceberg.WhenPressed(() => iceberg.Wiggle(Sounds.Crack));
        var dark = stage.Framed().Box(Palette.Ink, (0, -420), (1000, 540), 0).Named("darkness").Faded(0.62f);
        dark.TakesPresses = false;

        var ship = stage.Group("ship", (-330, SeaLevel + 60), (280, 180)).Trigger(0.5f);
        var hull = ship.Picture(Drawn.Level431.Ship, (0, 0), height: 180).Named("steamer");
        hull.Node.RotateTo(3, 0.8f).From().Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var smoke = ship.Picture(Drawn.Prop.Smoke, (-10, 140), height: 90).Named("smoke").Faded(0.6f);
        smoke.TakesPresses = false;
        // The steamer keeps its course whatever the finger does: pressed or pulled, it only toots, puffs a big cloud of
        // smoke and bobs on the swell.
        var toot = ship.Picture(Drawn.Prop.Smoke, (-10, 150), height: 110).Named("toot").Hidden();
        toot.TakesPresses = false;
        var hullHome = hull.Node.Position;
        hull.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            Sounds.Horn.Play();
            smoke.PunchScale(0.3f, 0.9f);
        });
        hull.Holdable().onRelease.AddListener(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(toot.Node)) return;
            Sounds.Horn.Play();
            toot.Show();
            (toot.Node.Position, toot.Node.Scale, toot.Node.Opacity) = ((-10, 150), Vec.One * 0.5f, 0.9f);
            toot.MoveTo((-30, 260), 1.3f).Ease(Ease.OutQuad);
            toot.ScaleTo(1.6f, 1.3f).Ease(Ease.OutQuad);
            toot.FadeTo(0, 1.3f).Ease(Ease.InQuad).OnComplete(toot.Hide);
            hull.Node.Position = hullHome;
            hull.PunchPosition((0, -18), 1.2f, 3);
        });

        // Run onto the ice, the ship lists and sinks a little.
        iceberg.MeetsOnly(ship).WhenTouched(_ =>
        {
            if (LevelOutcome.Current.IsWon) return;
            Sounds.Crash.Play();
            Tweens.Kill(hull.Node);
            hull.Node.RotateTo(16, 0.5f).Ease(Ease.OutBack);
            hull.Node.MoveY(-40, 1.2f).Relative();
            iceberg.PunchPosition((16, 0), 0.6f, 6);
        });

        var sky = stage.Group("cloud area", Stage.Area.Centre, Stage.Area.Size - (140, 140));
        var clouds = new List<DraggableItemV2>();
        foreach (var spot in new Vec[] { (30, 300), (215, 320), (120, 225) })
        {
            var cloud = stage.Picture(Drawn.Level431.NightCloud, spot, height: 160).Named("cloud").Trigger(0.7f)
                .MeetsOnly(moon);
            clouds.Add(cloud.Node.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = sky }));
        }

        lit.WhenShown(() =>
        {
            lit.Opacity = 0;
            lit.FadeTo(1, 0.6f);
            foreach (var (x, y) in new Vec[] { (-80, 110), (80, 40), (0, -60) })
                stage.Picture(Stock.Sparkles, IcebergAt + (x, y), height: 70).Named("glint").PopIn(0.4f);
        });
        stage.WhenWon(() => Sounds.Horn.Play(0.6f));

        stage.Group("rules", (-330, -520)).Add(new Level431
        {
            shipHorn = Sounds.Horn, fareIceriGirme = Sounds.Whoosh, ampuluKoy = Sounds.Sparkle, moon = moon.Relay(),
            darknesses = [dark.Node, lit], iceberg = iceberg.Relay(), ship = ship, clouds = [.. clouds],
        });
    }
}
