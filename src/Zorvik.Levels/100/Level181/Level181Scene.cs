namespace Zorvik.Levels;

/// <summary>
/// A bored boy at the table, a bell, a spoon and a glass of water with music about it. The bell and the spoon only
/// clang; a finger that rubs round the glass makes it sing, and the singing makes him laugh.
/// </summary>
sealed class Level181Scene : LevelScene
{
    static readonly Vec GlassAt = (-150, -420), MeterFrom = GlassAt + (-60, 270), MeterTo = (-80, 210);
    const int MeterNotes = 8;
    /// <summary>How long the lit notes stay after the glass is let go, and how fast they then go out.</summary>
    const float MeterStays = 2.5f, MeterFades = 0.5f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        Sprite[] kidStages =
        [
            Cast.Boy.Look(Mood.Bored), Cast.Boy.Look(Mood.Surprised), Cast.Boy.Look(Mood.Laughing, Pose.Cheer),
        ];
        var kid = stage.BehindTable(kidStages[0], 250).Named("boy");
        kid.WhenPressed(() => Sounds.Yawn.Play());

        stage.Picture(Drawn.Prop.Shadow, GlassAt + (0, -175), width: 230);
        var glass = stage.Picture(Drawn.Level181.Glass, GlassAt, height: 360).Named("glass").Trigger(0.7f);
        // A finger circling the rim wanders off it: the glass takes a press a good way round and above its rim.
        glass.PressArea = Rect.Around(glass.Node.Rect.Centre + (0, 70), glass.Node.Size + (160, 140));
        // A row of pale notes climbs from the glass to the boy's ear: each lights up as the glass sings on, and when
        // all are lit he laughs. Let go, the lit ones stay a while, so a short rub shows how far it got.
        var meter = Enumerable.Range(0, MeterNotes).Select(i =>
        {
            var along = i / (MeterNotes - 1f);
            var note = stage.Picture(Stock.MusicalNote, MeterFrom + (MeterTo - MeterFrom) * along
                + (-70 * MathF.Sin(along * MathF.PI), 0), height: 56 + 30 * along).Named($"meter {i}");
            note.TakesPresses = false;
            note.Node.Opacity = 0.2f;
            return note;
        }).ToArray();

        // The bell rocks and rings, and the boy only blinks at it.
        var bell = stage.Stand(Stock.Bell, -410, -640, height: 150).Named("bell");
        bell.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(bell.Node)) bell.PunchRotation(20, 0.8f, 4);
            Sounds.Ding.Play();
            Flash(stage, Stock.MusicalNote, (-410, -420), 70);
            kid.Node.PunchPosition((0, 12), 0.4f);
        });
        // The spoon only clinks on the glass, and slides back.
        var spoon = stage.Picture(Drawn.Level181.Spoon, (110, -560), height: 230).Named("spoon").Rotated(-60)
            .Draggable().Homing(0.5f).Trigger(0.6f).MeetsOnly(glass).WhenTouched(_ =>
            {
                glass.Wiggle(Sounds.Click);
                Flash(stage, Stock.Sparkles, GlassAt + (75, 60), 110);
            });

        var level = stage.Group("verdict", (-330, 200));
        var hum = level.Voice(Sounds.Rub, loop: true);
        var script = level.Add(new Level181
        {
            laughSound = Sounds.Giggle, kid = kid, kidStages = kidStages, glass1Btn = glass.Holdable(),
        });

        // From the first moment it is rubbed, the glass hums and trembles, its rim glints, the water rings, a chime
        // sounds and notes rise from it, and the boy turns to listen; the longer it sings, the louder its hum, the
        // higher its chimes and the bigger its music. Let go, it dies away over a second or two, so that what it did
        // is still seen.
        var surface = Enumerable.Range(0, 2).Select(_ => glass.Oval(Color.White, (0, 95), (150, 16)).Faded(0)).ToArray();
        AudioClip[] chimes = [Sounds.ChimeC, Sounds.ChimeE, Sounds.ChimeG];
        var (heard, shown, lean, nextNote, ring, chimed) = (0f, 0f, 0f, 0f, 0, 0);
        var (lit, letGo) = (0f, 0.0);
        var laughed = false;
        // Even a still touch makes the water ring once and a small note float up: the glass has music in it.
        script.glass1Btn.onPress.AddListener(() =>
        {
            // Pressed again, it starts again from nothing, and so does the row.
            lit = 0;
            Ripple(surface[ring++ % surface.Length]);
            Rise(stage, GlassAt + (0, 200), 55);
        });
        glass.EachFrame(() =>
        {
            var singing = script.glass1Timer > heard;
            heard = script.glass1Timer;
            var share = MathF.Min(1, script.glass1Timer / script.timerMax);
            shown = share >= shown ? share : MathF.Max(share, shown - Clock.Delta * 0.6f);
            if (script.glass1Timer == 0) chimed = 0;
            var time = (float)Clock.Time;
            glass.Node.Rotation = singing ? (1.5f + 3 * shown) * MathF.Sin(time * 55) : 0;
            hum.Volume = 0.3f + 0.7f * share;
            if (script.glass1Pressing || script.over)
            {
                lit = MathF.Max(lit, share);
                letGo = Clock.Time;
            }
            else if (Clock.Time - letGo > MeterStays) lit = MathF.Max(0, lit - Clock.Delta * MeterFades);
            for (var i = 0; i < meter.Length; i++)
            {
                var on = lit >= (i + 1) / (float)meter.Length;
                if (on && meter[i].Node.Opacity < 1) meter[i].PopIn(0.25f);
                meter[i].Node.Opacity = on ? 1 : 0.2f;
            }
            // He turns towards the glass as the row fills, and stays turned while it is lit.
            lean += ((lit > 0 ? 5 + 10 * lit : 0) - lean) * MathF.Min(1, Clock.Delta * 8);
            kid.Node.Rotation = lean;
            if (singing && chimed < chimes.Length && share >= chimed / (float)chimes.Length)
            {
                chimes[chimed++].Play();
                Flash(stage, Stock.Sparkles, GlassAt + (chimed % 2 == 0 ? 70 : -70, 160), 70 + 30 * chimed);
            }
            if (singing && time >= nextNote)
            {
                nextNote = time + 0.3f;
                Ripple(surface[ring++ % surface.Length]);
                Rise(stage, GlassAt + (World.Dice.Range(-60, 60), 200), 60 + 60 * share);
            }
            if (script.over && !laughed)
            {
                laughed = true;
                Sounds.ChimeHighC.Play();
                kid.Node.PunchPosition((0, 40), 0.9f, 3);
                for (var i = 0; i < 4; i++) Flash(stage, Stock.MusicalNote, (40 + 130 * i, 250 + 60 * (i % 2)), 100);
            }
        });
        stage.WhenWon(() => Sounds.Cheer.Play(0.3f));
    }

    static void Ripple(Image ring)
    {
        ring.Node.Scale = (0.3f, 0.3f);
        ring.Node.Opacity = 0.9f;
        ring.ScaleTo(1, 0.5f);
        ring.FadeTo(0, 0.5f);
    }

    /// <summary>A note that floats up from where the sound is and melts away.</summary>
    static void Rise(Stage stage, Vec from, float height)
    {
        var note = stage.Picture(Stock.MusicalNote, from, height: height);
        note.TakesPresses = false;
        note.MoveTo(from + (World.Dice.Range(-30, 30), 260), 1.2f);
        note.FadeTo(0, 1.2f).Ease(Ease.InQuad).OnComplete(note.Node.Destroy);
    }

    /// <summary>A mark that pops up where something rang and melts away.</summary>
    static void Flash(Stage stage, Sprite sprite, Vec at, float height)
    {
        var mark = stage.Picture(sprite, at, height: height);
        mark.TakesPresses = false;
        mark.PopIn(0.25f);
        mark.FadeTo(0, 0.5f).Delay(0.9f).OnComplete(mark.Node.Destroy);
    }
}
