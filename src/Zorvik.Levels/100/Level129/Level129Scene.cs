namespace Zorvik.Levels;

/// <summary>
/// The boy sits in the dark cellar, out of the torch's reach: its light must go round the corner, by the mirror at the
/// top of the stairwell and the one at its foot.
/// </summary>
sealed class Level129Scene : LevelScene
{
    static readonly Vec Torch = (-250, 250), Upper = (330, 250), Lower = (330, -420), Child = (-250, -420);

    const float Beam = 56, Floor = -20;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Box(Palette.Wood, (-180, Floor), (700, 50), 10).Named("floor").Decoy(Sounds.Knock);
        var cellar = stage.Box(Color.Hex(0x2B2A5C), (0, -360), (1000, 680), 0).Named("cellar").Faded(0.85f);
        cellar.TakesPresses = false;
        var (scared, laughing) = (Cast.Boy.Look(Mood.Scared, Pose.SitOnFloor), Cast.Boy.Look(Mood.Laughing, Pose.Cheer));
        var boy = stage.Stand(scared, -250, -660, height: 420).Decoy(Sounds.BabyCry);
        cellar.Node.BringToFront();
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Point), -390, Floor + 25, height: 400)
            .Decoy(Sounds.Giggle);
        stage.Stand(Drawn.Prop.Stool, Torch.X + 20, Floor + 25, height: 180);

        var light = stage.Group("light");
        var beams = new[] { (Torch + (110, 0), Upper), (Upper, Lower), (Lower, Child + (90, 0)) }
            .Select(ray => light.Stroke(Palette.Sun, ray.Item1, ray.Item2, Beam).Faded(0.85f).Hidden()).ToArray();
        var glow = stage.Oval(Palette.Sun, Child + (0, 40), (420, 420)).Named("glow").Faded(0).Hidden();
        glow.TakesPresses = false;

        var torch = stage.Picture(Stock.Flashlight, Torch, height: 190).Rotated(-135);
        var flash = torch.Holdable();
        var mirror1 = Mirror(stage, "upper mirror", Upper, 0);
        var mirror2 = Mirror(stage, "lower mirror", Lower, 90);

        // Pressed with the mirrors wrong, the torch shows where its light would go, and the light dies away.
        var flashes = stage.Group("flashes");
        flash.onPress.AddListener(() =>
        {
            if (flash.Enabled is false) return;
            Tweens.Kill(flashes);
            foreach (var child in flashes.Children.ToArray()) child.Destroy();
            var way = (Vec)(1, 0);
            var from = Torch + (110, 0);
            foreach (var mirror in new[] { mirror1, mirror2 })
            {
                // The light meets a mirror only if it lies on the ray's line and ahead of it, not behind.
                var spot = mirror.Node.Position;
                var ahead = spot - from;
                var lined = way.X != 0 ? MathF.Abs(ahead.Y) < 1 : MathF.Abs(ahead.X) < 1;
                if (!lined || ahead.X * way.X + ahead.Y * way.Y <= 0) break;
                flashes.Stroke(Palette.Sun, from, spot, Beam * 0.7f);
                way = Reflect(way, mirror.Node.Rotation);
                from = spot;
            }
            flashes.Stroke(Palette.Sun, from, from + way * 260, Beam * 0.7f);
            flashes.Opacity = 0.8f;
            flashes.FadeTo(0, 1.6f);
        });

        var level = new Level129
        {
            flash = flash, mirror1 = mirror1, mirror2 = mirror2, isikSes = Sounds.Switch, cocukGulmeSesi = Sounds.Giggle,
        };
        var timeline = new Timeline().Event(0, level.PlayAudio).Event(0, () => flashes.Hide());
        // The light runs round the corner at once and the cellar is lit well before the tick.
        foreach (var (n, beam) in beams.Index()) timeline.Active(beam, (0, false), (0.1f + 0.15f * n, true));
        timeline.Active(glow, (0, false), (0.45f, true)).Fade(glow, (0.45f, 0f), (0.8f, 0.35f))
            .Fade(cellar, (0.4f, 0.85f), (0.8f, 0.25f)).Look(boy, (0, scared), (0.7f, laughing))
            .Look(girl, (0, girl.Sprite!), (0.9f, Cast.Girl.Look(Mood.Laughing, Pose.Cheer)))
            .Event(0.7f, level.PlayLaughAudio);
        // The tick comes up in the lit cellar, clear of the beams and of the boy.
        var rules = stage.Group("verdict", (100, -190));
        rules.Add(new Animator("anim") { ["anim"] = timeline }).Enabled = false;
        rules.Add(level);
    }

    static ButtonExtended Mirror(Stage stage, string name, Vec spot, float angle)
    {
        var stand = stage.Picture(Drawn.Level129.Stand, spot, height: 220).Named(name).Rotated(angle);
        stand.Picture(Drawn.Level129.Mirror, height: 56);
        return stand.Holdable();
    }

    /// <summary>A ray going <paramref name="way"/> off a mirror that lies at that angle.</summary>
    static Vec Reflect(Vec way, float degrees)
    {
        var line = new Vec(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        var bounced = line * (2 * (way.X * line.X + way.Y * line.Y)) - way;
        return new Vec(MathF.Round(bounced.X), MathF.Round(bounced.Y));
    }
}
