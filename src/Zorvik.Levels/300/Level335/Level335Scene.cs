namespace Zorvik.Levels;

/// <summary>
/// Under the microscope, a little blue antidote and four microbes of four sizes. It can swallow only what is smaller
/// than itself, and it grows with every microbe it swallows: so the smallest first, and up from there.
/// </summary>
sealed class Level335Scene : LevelScene
{
    static readonly Vec Lens = (0, -100), Start = (0, -480);

    static readonly (Vec At, float Height)[] Microbes =
        [((-250, -380), 80), ((250, -330), 150), ((-210, 110), 215), ((190, 120), 285)];

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 48).Named("eyepiece");
        var lens = stage.Picture(Drawn.Level335.Lens, Lens, height: 1000).Named("lens");
        lens.TakesPresses = false;

        // Its knob turned, the microscope's lamp flickers and the view dims a moment.
        var microscope = stage.Picture(Stock.Microscope, (-400, 390), height: 150).Named("microscope");
        microscope.WhenPressed(() =>
        {
            if (Tweens.IsTweening(microscope)) return;
            microscope.PunchRotation(10, 1);
            new Sequence().Append(lens.FadeTo(0.55f, 0.25f)).Append(lens.FadeTo(1, 0.75f));
            Sounds.Click.Play();
        });

        var antidote = stage.Picture(Drawn.Level335.Antidote, Start, height: 250).Named("antidote").Scaled(0.4f)
            .Draggable().Trigger(0.8f, round: true);
        var relay = antidote.Relay();

        // The little antidote rocks and twinkles where it waits; a touch tickles it, and it squirms with a squeak.
        var shine = antidote.Picture(Stock.Sparkles, (110, 110), height: 170).Named("shine");
        shine.TakesPresses = false;
        var (clock, tickled, pressedAt) = (0f, 0f, Vec.Zero);
        // The microbe that is swallowing it, from the gulp until the dish is set out again.
        Node? eater = null;
        var drag = antidote.Get<DraggableItem>();
        antidote.WhenPressed(() =>
        {
            (tickled, pressedAt) = (1, antidote.Node.Position);
            if (antidote.Sprite == Drawn.Level335.Antidote) antidote.Sprite = Drawn.Level335.AntidoteTickled;
            Sounds.Squeak.Play();
        });
        antidote.EachFrame(() =>
        {
            clock += GameClock.Step;
            tickled = MathF.Max(0, tickled - GameClock.Step);
            // Carried off, it stops giggling and looks where it is going.
            if (drag.dragging && antidote.Node.Position.DistanceTo(pressedAt) > 30) tickled = 0;
            if (tickled == 0 && antidote.Sprite == Drawn.Level335.AntidoteTickled) antidote.Sprite = Drawn.Level335.Antidote;
            antidote.Node.Rotation = MathF.Sin(clock * (2.5f + 14 * tickled)) * (9 + 16 * tickled);
            shine.Node.Opacity = eater is null ? 0.6f + 0.4f * MathF.Sin(clock * 3) : 0;
        });

        var microbes = Microbes.Select((microbe, i) =>
        {
            var group = stage.Group($"virus{i + 1}", microbe.At, (microbe.Height, microbe.Height))
                .Trigger(0.7f, round: true).MeetsOnly(antidote);
            // Poked, a germ puffs up and shudders, grumbling, for a good second.
            var germ = group.Picture(Stock.Microbe, height: microbe.Height).Named("microbe").Rotated(i * 70);
            germ.WhenPressed(() =>
            {
                if (Tweens.IsTweening(germ)) return;
                new Sequence().Append(germ.ScaleTo(1.3f, 0.15f).Ease(Ease.OutBack)).Wait(0.6f)
                    .Append(germ.ScaleTo(1, 0.35f).Ease(Ease.InOutQuad));
                germ.PunchRotation(14, 1.1f, swings: 7);
                Sounds.Grumble.Play();
            });
            return group;
        }).ToArray();
        antidote.MeetsOnly(microbes);

        var script = stage.Group("rules", (-230, -290)).Add(new Level335
        {
            eatAudio = Sounds.Gulp, microbes = microbes, antidote = relay,
        });

        // A microbe bigger than the antidote opens wide and sucks it in, the antidote aghast in front of it to the last;
        // then it sits there swollen and smug, rocking, until the dish is set out again. The cross keeps clear of it,
        // in the empty middle of the dish.
        foreach (var (i, microbe) in microbes.Index())
            microbe.WhenTouched(_ =>
            {
                if (i + 1 <= script.count + 1 || eater is not null) return;
                var germ = microbe.Part("microbe");
                eater = germ;
                antidote.Sprite = Drawn.Level335.AntidoteScared;
                antidote.Node.SiblingIndex = int.MaxValue;
                Tweens.Kill(germ);
                new Sequence().Append(germ.ScaleTo(1.2f, 0.25f).Ease(Ease.OutBack)).Wait(0.75f)
                    .Call(() => Sounds.Gulp.Play())
                    .Append(germ.ScaleTo(1.45f, 0.3f).Ease(Ease.OutBack))
                    .Append(germ.PunchRotation(12, 1.6f, swings: 5));
                Sounds.Munch.Play(0.7f);
            });
        antidote.EachFrame(() =>
        {
            if (eater is null || !drag.Enabled) return;
            eater.ScaleTo(1, 0.3f).Ease(Ease.InOutQuad);
            antidote.Sprite = Drawn.Level335.Antidote;
            eater = null;
        });
        stage.ShowFailureAt((0, -160));
        stage.ShowFailureFor(1.8f);

        // Full at last, the antidote beams.
        stage.WhenWon(() =>
        {
            antidote.Sprite = Drawn.Level335.AntidoteFull;
            Sounds.Sparkle.Play();
        });
    }
}
