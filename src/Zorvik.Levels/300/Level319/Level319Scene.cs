namespace Zorvik.Levels;

/// <summary>
/// A little ghost shivers in the shade of a tree: it is freezing, but sunlight is too much for a ghost. The jar on the
/// grass is too small to hold it until it is pinched up; then the ghost goes in, and the sun after it, and the ghost
/// warms up safe behind the glass.
/// </summary>
sealed class Level319Scene : LevelScene
{
    static readonly Vec GhostAt = (-170, -300), SunAt = (270, 330), JarAt = (210, -470);
    static readonly Color Frozen = Palette.Sky.Lighten(0.45f);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Drawn.Prop.Shadow, (-270, -575), width: 560).Named("shade").Faded(0.8f);
        meadow.Stand(Drawn.Prop.Tree, -300, -580, height: 820).Named("tree").Decoy(Sounds.Wind);
        var area = stage.Group("meadow range", (0, -100), (940, 1120));

        // The ghost, blue with cold, shivering under the tree; carried off, it floats back into the shade.
        var ghost = stage.Group("ghostBody", GhostAt, (200, 220)).Trigger(0.7f)
            .With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.8f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = area,
            });
        var body = ghost.Picture(Drawn.Level319.GhostCold, height: 220).Named("ghost").Tinted(Frozen);
        var shivering = true;
        body.EachFrame(() => body.Node.Rotation = shivering ? 3 * MathF.Sin((float)Clock.Time * 70) : 0);
        var shades = ghost.Picture(Stock.Sunglasses, (0, 30), width: 150).Named("sunglasses").Hidden();
        Image[] flakes = [.. new Vec[] { (-110, 100), (105, 60), (-90, -70) }.Select(spot =>
            ghost.Picture(Stock.Snowflake, spot, height: 50).Named("snowflake"))];
        foreach (var (flake, delay) in flakes.Zip([0f, 0.4f, 0.8f]))
            flake.MoveY(flake.Node.Y - 20, 1.2f).Delay(delay).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var sun = stage.Group("sun", SunAt, (190, 190)).Trigger(0.8f).With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.8f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        var rays = sun.Picture(Stock.Sun, height: 190).Named("sun picture");
        rays.EachFrame(() => rays.Node.Rotation = (float)Clock.Time * 12 % 360);

        // The jar, standing small on the grass; its glass front is drawn again over what goes in.
        var jar = stage.Picture(Stock.Jar, JarAt, height: 140).Named("jar").Trigger(0.8f)
            .With(new PinchableItem { scaleMin = 1, scaleMax = 3 })
            .With(new DraggableItemV2 { Enabled = false, constrainPosition = true, constaintsRect = area });
        // A plus on its label: a jar that could be made larger.
        var plus = jar.Group("plus", (0, -4), (40, 40));
        plus.Box(Palette.Paper, Vec.Zero, (36, 11), 5).TakesPresses = false;
        plus.Box(Palette.Paper, Vec.Zero, (11, 36), 5).TakesPresses = false;
        var glassFront = jar.Picture(Stock.Jar, height: 140).Named("glass front").Faded(0.35f);
        glassFront.TakesPresses = false;
        glassFront.EachFrame(glassFront.Node.BringToFront);
        jar.Relay();
        // Tapped, the glass rings, and swells a little, as if it could take more.
        jar.WhenPressed(() =>
        {
            Sounds.Ding.Play();
            if (!Tweens.IsTweening(jar.Node)) jar.PunchScale(0.12f, 0.5f);
        });
        ghost.MeetsOnly(jar, sun);
        sun.MeetsOnly(jar, ghost);
        jar.MeetsOnly(ghost, sun);

        // Brought to the small jar, the ghost doesn't fit, and bumps off it.
        ghost.WhenTouched(other =>
        {
            if (other.Node == jar.Node && jar.Node.Scale.X <= 2)
            {
                Bump(jar.Node, Sounds.Boing);
                if (!Tweens.IsTweening(body.Node)) body.PunchScale(-0.15f, 1);
                if (!Tweens.IsTweening(plus)) plus.PunchScale(0.5f, 1);
            }
            // The sun is too much for a ghost: it cowers and wails.
            if (other.Node == sun) Bump(body.Node, Sounds.Scream);
        });

        var rules = stage.Group("rules", (60, 120));
        rules.Add(new Level319 { glassRight = jar.Node });

        // Safe in the sunny jar, the ghost loses its chill, puts on its sunglasses and laughs.
        stage.WhenWon(() =>
        {
            shivering = false;
            // The jar settles low enough, and far enough right, that it stays whole in the picture, clear of the tick.
            jar.MoveTo((340, 250), 0.5f);
            sun.ScaleTo(sun.Scale * 0.55f, 0.5f).Ease(Ease.OutBack);
            sun.MoveTo((-22, 28), 0.5f);
            ghost.MoveTo((14, -16), 0.5f);
            body.Sprite = Drawn.Level319.GhostWarm;
            body.ColorTo(Color.White, 1);
            foreach (var flake in flakes) flake.FadeTo(0, 0.6f);
            ghost.After(0.5f, () => shades.PopIn());
            Sounds.Giggle.Play(0.6f);
        });
    }

    static void Bump(Node thing, AudioClip sound)
    {
        sound.Play();
        if (!Tweens.IsTweening(thing)) thing.PunchPosition((30, 0), 0.9f, 6);
    }
}
