namespace Zorvik.Levels;

/// <summary>
/// The launch site lies on its side: the ground runs down the left, the trees and the girl grow out of it to the
/// right, and the rocket lies on its pad with its nose to the moon on the right. Counted down as it is, it flies off
/// sideways and sags; only with the phone turned to the left is its way up.
/// </summary>
sealed class Level202Scene : LevelScene
{
    static readonly Vec Pad = (-150, 200);
    const float Wall = -335;

    protected override void Build(Stage stage)
    {
        var space = stage.Backdrop(Drawn.Backdrop.Space);
        space.Picture(Stock.CrescentMoon, (390, Pad.Y), height: 190).Rotated(-90).Named("moon").Decoy(Sounds.Sparkle);
        space.Picture(Drawn.Level202.Ground, (Wall - 95, -100), width: 220);
        foreach (var (y, height) in new[] { (-180f, 300f), (-420f, 240f) })
            stage.Stand(Drawn.Prop.Tree, Wall, y, height: height).Rotated(-90).Named("tree").Decoy(Sounds.Wind);
        stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Wave), Wall, -20, height: 300).Rotated(-90).Named("girl")
            .Decoy(Sounds.Giggle);
        stage.Picture(Drawn.Level202.Pad, (Wall + 20, Pad.Y), height: 300);

        // Under the backdrop, so that the rocket is cut off at the frame as it leaves.
        var rocket = space.Group("rocket", Pad);
        var flame = rocket.Picture(Stock.Fire, (-175, 0), height: 120).Rotated(90).Named("flame").Hidden();
        var body = rocket.Picture(Stock.Rocket, Vec.Zero, height: 230).Rotated(-45).Named("rocket picture");
        body.WhenPressed(() => body.Wiggle(Sounds.Engine));

        stage.Card((60, -520), (780, 210)).Named("panel");
        var keys = new ButtonExtended[5];
        for (var i = 0; i < 5; i++)
        {
            var number = 5 - i;
            var key = stage.Oval(number == 1 ? Palette.Coral : Palette.Sky, (-240 + 150 * i, -520), (130, 130))
                .Named($"key {number}");
            key.Group("face").Label($"{number}", size: 76, box: (110, 110), color: Color.White);
            keys[i] = key.Holdable();
            keys[i].onPress.AddListener(() => key.PunchScale(-0.12f, 0.25f));
        }

        // Launched the wrong way round, the rocket sags under the pull of the ground and drops.
        var (flying, rest) = (false, body.Node.Rotation);
        rocket.EachFrame(() =>
        {
            // The flame stays at the tail, however the rocket droops.
            var droop = (body.Node.Rotation - rest) * MathF.PI / 180;
            flame.Node.Position = body.Node.Position + new Vec(-175 * MathF.Cos(droop), -175 * MathF.Sin(droop));
            flame.Node.Rotation = 90 + body.Node.Rotation - rest;
            var lit = rocket.Children[0].Active;
            if (lit == flying) return;
            flying = lit;
            Tweens.Kill(body.Node);
            if (!lit)
            {
                (body.Node.Position, body.Node.Rotation) = (Vec.Zero, rest);
                return;
            }
            if (GameManager.orientation == DeviceOrientation.LandscapeLeft) return;
            // It droops from the pad at once, so it passes well under the moon.
            body.RotateTo(rest - 60, 1.2f).Ease(Ease.OutQuad);
            body.MoveY(-700, 2).Ease(Ease.Linear);
            Sounds.Fall.Play();
        });

        // The tick comes between the rocket's way and the keys.
        var rules = stage.Group("rules", (250, -230));
        rules.Add(new Level202
        {
            rocketSound = Sounds.Zoom, blinkSound = Sounds.Ding, btns = keys, rocket = rocket, tickSpot = rules,
        });
        stage.WhenWon(() => Sounds.Cheer.Play());
    }
}
