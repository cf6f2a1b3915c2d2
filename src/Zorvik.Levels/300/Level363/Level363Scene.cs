namespace Zorvik.Levels;

/// <summary>
/// A little boy cries over a bottle of fizzy water whose cap is stuck fast. Neither he nor the player can twist it
/// off; but the bottle shaken hard, up and down, builds its fizz until the cap shoots off on a fountain of foam, and
/// he laughs in the spray.
/// </summary>
sealed class Level363Scene : LevelScene
{
    const float Low = -170, High = 40, Height = 380;
    static readonly Vec ShakerAt = (30, 40);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        stage.Stand(Drawn.Prop.Table, 120, Stage.Ground, height: 300).Named("table").Decoy(Sounds.Knock);
        var rules = stage.Group("rules", (-250, 300));

        var boy = stage.Stand(Boy.Look(Mood.Crying, Pose.Stand), -300, Stage.Ground, height: 560).Named("boy")
            .PressedWithin(0.7f);
        var tears = stage.Picture(Drawn.Prop.Sweat, (-250, -100), height: 90).Named("tear");
        tears.TakesPresses = false;
        tears.MoveY(-40, 0.9f).Relative().Loops(Tween.Forever);
        boy.WhenPressed(() =>
        {
            Sounds.BabyCry.Play();
            boy.PunchScale(0.06f, 1f, swings: 4);
        });

        // The bottle slides up and down its slant; it rests low, on the table.
        var shaker = stage.Group("shaker", ShakerAt);
        const float Mid = (Low + High) / 2;
        var range = shaker.Group("drag range", (Mid.Map(-71, -37.8f, 45.9f, 16.6f), Mid), (260, High - Low));
        var bottle = shaker.Group("bottle", (Low.Map(-71, -37.8f, 45.9f, 16.6f), Low), (160, Height))
            .Draggable(DraggableItem.DragType.Vertical, within: range);
        bottle.Picture(Drawn.Level363.Bottle, Vec.Zero, height: Height).Named("bottle picture");
        var cap = bottle.Picture(Drawn.Level363.Cap, (0, Height / 2 - 6), width: 64).Named("cap");
        // Short strokes either side of the cap while it is being twisted in vain.
        var shakeMarks = bottle.Group("shake marks", cap.Node.Position).Hidden();
        foreach (var side in new[] { -1, 1 })
        for (var k = 0; k < 2; k++)
            shakeMarks.Stroke(Palette.Ink, (side * 50, 12 - 22 * k), (side * 74, 20 - 22 * k), 7).Faded(0.7f).TakesPresses = false;

        // The fizz rises with every shake counted in the window, and settles again when it lapses.
        var bubbles = Enumerable.Range(0, 6).Select(i => bottle.Oval(Palette.Paper, (i % 2 == 0 ? -22 : 22, -150 + 45 * i),
            (26 - i, 26 - i)).Named("fizz").Faded(0.8f)).ToArray();
        foreach (var bubble in bubbles) bubble.TakesPresses = false;

        // What the picture does besides the script: a rattle of the bottle, and fizz that rises for a while without
        // being a counted shake.
        float jiggle = 0, fizzing = 0, stuck = 0;
        var baseY = bubbles.Select(bubble => bubble.Node.Y).ToArray();

        // Twisted, the cap won't turn: for a good second it creaks and jerks to and fro on the spot, the bottle
        // twitching with it, and the boy strains in vain.
        var straining = Boy.Look(Mood.Sweating, Pose.Reach);
        var crying = boy.Sprite;
        const float StuckSeconds = 1.2f;
        cap.WhenPressed(() =>
        {
            if (stuck < StuckSeconds / 2) Sounds.Creak.Play();
            stuck = StuckSeconds;
            jiggle = 1;
            if (boy.Sprite == straining) return;
            Sounds.Grumble.Play(0.3f);
            boy.Sprite = straining;
            boy.PunchScale(0.05f, 1f, swings: 5);
            boy.After(1.1f, () => boy.Sprite = crying);
        });

        // The burst, then a fountain that stays on the bottle wherever it is shaken, and the cap flying off.
        var burst = bottle.Group("burst", (0, Height / 2 + 40)).Hidden();
        var flash = burst.Picture(Drawn.Level363.Fountain, (0, 90), height: 220).Named("foam burst");
        var exp = burst.Add(new ExplosionFX());
        burst.Add(new Animator("pop")
        {
            ["pop"] = new Timeline()
                .Scale(flash.Node, (0, 0.2f), (0.3f, 1.15f), (0.5f, 1f))
                .Event(0.5f, exp._InternalExploded),
        });
        var fountain = bottle.Picture(Drawn.Level363.Fountain, (0, Height / 2 + 120), height: 250).Named("fountain").Hidden();
        fountain.WhenShown(() => fountain.ScaleY(1.08f, 0.3f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine));
        var flyingCap = stage.Picture(Drawn.Level363.Cap, (0, 420), width: 64).Named("flying cap").Hidden();
        flyingCap.WhenShown(() =>
        {
            flyingCap.Node.WorldPosition = cap.Node.WorldPosition;
            flyingCap.JumpTo((380, -300), 380, 1.2f);
            flyingCap.RotateTo(720, 1.2f);
        });
        var soaked = stage.Stand(Boy.Look(Mood.Laughing, Pose.Cheer), -300, Stage.Ground, height: 560).Named("boy").Hidden();
        soaked.WhenShown(() =>
        {
            soaked.JumpTo(soaked.Node.Position, 70, 0.5f);
            Sounds.Giggle.Play(0.2f);
        });

        var level = rules.Add(new Level363
        {
            expAudio = Sounds.Bang, sallaAudio = Sounds.Fizz, aglamaAudio = Sounds.BabyCry,
            items1 = [boy.Node, tears.Node, cap.Node, .. bubbles.Select(bubble => bubble.Node)],
            exp = exp,
            items2 = [fountain.Node, flyingCap.Node, soaked.Node],
            cola = bottle, wasUp = false,
        });
        // A shake of the phone really shakes the bottle: each one jolts it up its slant and back onto the table, so
        // that a few quick shakes do what a fast drag does. A shake goes on for a while; it jolts again only once the
        // last jolt has landed. Landing, it rocks on the table for a moment.
        var drag = bottle.Get<DraggableItem>();
        const float JoltSeconds = 0.55f, JoltPeak = 10;
        float joltLeft = 0, joltFrom = Low, rocking = 0;
        stage.Add(new ShakeDetector()).onShake.AddListener(() =>
        {
            if (jiggle <= 0.3f) Sounds.Rattle.Play();
            if (fizzing <= 0.5f) Sounds.Fizz.Play(0.5f);
            (jiggle, fizzing) = (1, 1.5f);
            if (drag.dragging || joltLeft > 0) return;
            Tweens.Kill(bottle);
            (joltFrom, joltLeft) = (bottle.Y, JoltSeconds);
        });

        // Held, the bottle follows the finger up and down its slant; pulled sideways, it lifts off the table a
        // little and leans after the finger.
        float grabX = 0, grabOffsetY = 0, sway = 0;
        drag.DragStartedEvent.AddListener(() =>
        {
            joltLeft = 0;
            (grabX, grabOffsetY) = (Input.WorldPosition.X, drag.offset.Y);
        });

        // Let go, the bottle settles back onto the table, fizzing on the way.
        drag.DragEndedEvent.AddListener(() =>
        {
            fizzing = MathF.Max(fizzing, 1.3f);
            bottle.MoveY(Low, 1.1f).Ease(Ease.InOutSine);
        });

        var time = 0f;
        bottle.EachFrame(() =>
        {
            time += Clock.Delta;
            if (joltLeft > 0)
            {
                joltLeft = MathF.Max(0, joltLeft - Clock.Delta);
                var along = 1 - joltLeft / JoltSeconds;
                bottle.Y = along < 0.3f
                    ? float.Lerp(joltFrom, JoltPeak, 1 - (1 - along / 0.3f) * (1 - along / 0.3f))
                    : float.Lerp(JoltPeak, Low, MathF.Pow((along - 0.3f) / 0.7f, 2));
                if (joltLeft == 0) rocking = 1.2f;
            }
            rocking = MathF.Max(0, rocking - Clock.Delta);
            var leaning = 0f;
            if (drag.dragging)
            {
                var across = Input.WorldPosition.X - grabX;
                drag.offset = drag.offset with { Y = grabOffsetY + MathF.Min(60, 0.4f * MathF.Abs(across)) };
                leaning = Math.Clamp(-0.08f * across, -14, 14);
            }
            sway += (leaning - sway) * MathF.Min(1, 8 * Clock.Delta);
            (jiggle, fizzing) = (MathF.Max(0, jiggle - Clock.Delta), MathF.Max(0, fizzing - Clock.Delta));
            stuck = MathF.Max(0, stuck - Clock.Delta);
            var strain = MathF.Min(1, stuck / 0.25f);
            cap.Node.Rotation = strain * (MathF.Sin(time * 22) >= 0 ? 14 : -14);
            shakeMarks.Active = stuck > 0;
            cap.Node.Scale = Vec.One * (1 + 0.1f * strain);
            for (var i = 0; i < bubbles.Length; i++)
            {
                var node = bubbles[i].Node;
                node.Opacity = i < level.count || fizzing > 0 ? 0.85f : 0.15f;
                node.Y = fizzing > 0 ? baseY[0] + (baseY[i] - baseY[0] + 160 * time) % 250 : baseY[i];
            }
            var tilt = level.count is > 0 and < 6 ? 3 * MathF.Sin(level.count * 1.7f) * MathF.Min(level.count, 3) : 0;
            bottle.Rotation = sway + tilt + 5 * jiggle * MathF.Sin(time * 45) + 9 * rocking * MathF.Cos(rocking * 14)
                + 3 * strain * MathF.Sin(time * 22);
        });
    }
}
