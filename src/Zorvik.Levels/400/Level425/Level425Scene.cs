namespace Zorvik.Levels;

/// <summary>
/// A weakling in his room, sweating beside a barbell he can't lift, and a poster of a small muscle grown big. His
/// muscles give a little when pressed; pinched (with the wheel, on a desktop) to nearly twice their size, he is
/// strong and lifts the barbell up to his chest. Each language has its own muscles; only the current language's are
/// shown.
/// </summary>
sealed class Level425Scene : LevelScene
{
    const float ManX = -200, ManHeight = 640, Strong = 1.8f;

    /// <summary>Where the bulges sit on his arms, hands on hips, and on his arms when strong, holding the barbell up.</summary>
    static readonly (Vec At, float Turn)[] Weak = [((-120, -200), 25), ((120, -200), -25)], Holding = [((-85, -215), 70), ((85, -215), -70)];

    static readonly string[] Languages =
        ["en", "tr", "es", "pt", "de", "fr", "it", "ru", "vt", "cnt", "kr", "pl", "jp", "th", "in", "ms", "ar", "cz", "hu", "ro"];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var man = Cast.Man with { Top = Palette.Sky };

        // The poster on the wall: a small muscle, an arrow, a big one.
        var poster = room.Card((210, 230), (420, 250)).Named("poster").Rotated(-3);
        poster.Picture(Stock.FlexedBiceps, (-120, -10), height: 90).TakesPresses = false;
        poster.Stroke(Palette.Coral, (-50, -10), (10, -10), 16).TakesPresses = false;
        poster.Stroke(Palette.Coral, (-8, 12), (14, -10), 16).TakesPresses = false;
        poster.Stroke(Palette.Coral, (-8, -32), (14, -10), 16).TakesPresses = false;
        poster.Picture(Stock.FlexedBiceps, (110, -5), height: 190).TakesPresses = false;
        poster.Decoy(Sounds.Rub);

        var weak = room.Group("weak man", (ManX, Stage.Ground), (520, ManHeight)).Standing();
        var sweating = man.Look(Mood.Sweating, Pose.HandsOnHips);
        var figure = weak.Stand(sweating, 0, 0, height: ManHeight).Named("weakling");
        var strong = room.Group("strong man", (ManX, Stage.Ground), (520, ManHeight)).Standing().Hidden();
        strong.Stand(man.Look(Mood.Laughing, Pose.Hold), 0, 0, height: ManHeight).Named("strongman");
        foreach (var (at, turn) in Holding) Bulge(strong, at, turn, Strong);
        var barbell = room.Picture(Drawn.Level425.Barbell, (ManX, -610), width: 540).Named("barbell");

        // Twenty sets of muscles, one for each language that has its own; the current one is shown.
        var current = Strings.curLang switch
        {
            Strings.Language.VN => "vt",
            Strings.Language.CNS or Strings.Language.HI => "en",
            var language => language.ToString().ToLowerInvariant(),
        };
        var sets = Languages.ToDictionary(key => key, key => Muscles(weak, key, key == current));
        var muscles = sets.ToDictionary(set => set.Key, set => set.Value.Area);
        var (chosen, bulges) = sets[current];

        // A press on them is a flex that fails: he puffs up red in the face, and they stay as small as they were. A
        // press on the barbell, or a pull at it, is a heave in vain: it lifts a finger's width and drops with a thud.
        var straining = man.Look(Mood.Angry, Pose.HandsOnHips);
        var (home, heaving) = (barbell.Node.Position, false);
        chosen.WhenPressed(() =>
        {
            if (heaving || Tweens.IsTweening(figure.Node)) return;
            Sounds.Groan.Play();
            figure.Sprite = straining;
            figure.PunchScale(0.04f, 1.1f, 4);
            figure.After(0.6f, () => figure.Sprite = figure.Sprite == straining ? man.Look(Mood.Sad, Pose.HandsOnHips) : figure.Sprite);
            figure.After(1.3f, () => figure.Sprite = figure.Sprite == man.Look(Mood.Sad, Pose.HandsOnHips) ? sweating : figure.Sprite);
        });
        var lifting = man.Look(Mood.Angry, Pose.Reach);
        void Heave()
        {
            if (LevelOutcome.Current.IsWon) return;
            heaving = true;
            Tweens.Kill(barbell.Node);
            Tweens.Kill(figure.Node);
            barbell.Node.Position = home;
            Sounds.Groan.Play();
            figure.Sprite = lifting;
            figure.PunchPosition((6, 0), 1.1f, 9);
            barbell.MoveTo(home + (0, 22), 0.55f).Ease(Ease.OutSine);
            barbell.After(0.6f, () =>
            {
                if (LevelOutcome.Current.IsWon) return;
                barbell.MoveTo(home, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
                {
                    Sounds.Thud.Play();
                    barbell.PunchPosition((0, 8), 0.4f, 2);
                });
            });
            figure.After(1.3f, () =>
            {
                heaving = false;
                if (figure.Sprite == lifting) figure.Sprite = sweating;
            });
        }
        // A tap heaves at once; a hold or a pull heaves again as it is let go, so the answer outlasts the hand.
        var held = 0f;
        barbell.WhenPressed(() =>
        {
            held = 0;
            Heave();
        });
        var grip = barbell.Node.Get<ButtonExtended>();
        grip.onRelease.AddListener(() =>
        {
            if (held > 0.25f) Heave();
        });
        barbell.EachFrame(() =>
        {
            if (grip.isPressing) held += GameClock.Step;
        });
        // The bulges take the size of the pinch.
        chosen.EachFrame(() =>
        {
            foreach (var bulge in bulges) bulge.Node.Scale = chosen.Scale;
        });

        // The tick comes in beside him and steps up into the bare wall below the poster, clear of the barbell.
        stage.Group("rules", (200, -180)).Add(new Level425
        {
            fareCikma = Sounds.Boing, mans = [weak, strong],
            muscles_en = Pinch(muscles["en"]), muscles_tr = Pinch(muscles["tr"]), muscles_es = Pinch(muscles["es"]),
            muscles_pt = Pinch(muscles["pt"]), muscles_de = Pinch(muscles["de"]), muscles_fr = Pinch(muscles["fr"]),
            muscles_it = Pinch(muscles["it"]), muscles_ru = Pinch(muscles["ru"]), muscles_vt = Pinch(muscles["vt"]),
            muscles_cnt = Pinch(muscles["cnt"]), muscles_kr = Pinch(muscles["kr"]), muscles_pl = Pinch(muscles["pl"]),
            muscles_jp = Pinch(muscles["jp"]), muscles_th = Pinch(muscles["th"]), muscles_in = Pinch(muscles["in"]),
            muscles_ms = Pinch(muscles["ms"]), muscles_ar = Pinch(muscles["ar"]), muscles_cz = Pinch(muscles["cz"]),
            muscles_hu = Pinch(muscles["hu"]), muscles_ro = Pinch(muscles["ro"]),
        });

        // Strong, he snatches the barbell up to his chest.
        stage.WhenWon(() =>
        {
            Sounds.Whoosh.Play();
            barbell.Node.BringToFront();
            barbell.MoveTo((ManX, -240), 0.4f).Ease(Ease.OutBack).OnComplete(() =>
            {
                Sounds.Cheer.Play();
                barbell.PunchPosition((0, 20), 0.4f, 2);
            });
        });
    }

    static PinchableItem Pinch(Node muscles) => muscles.Get<PinchableItem>();

    /// <summary>
    /// One language's muscles: a bulge on each arm, a heart tattooed on one of them, and the press area over both that the
    /// pinch scales, and whose size the bulges take.
    /// </summary>
    static (Node Area, Image[] Bulges) Muscles(Node weak, string language, bool shown)
    {
        var set = weak.Group($"muscles {language}", Vec.Zero);
        set.Active = shown;
        var bulges = Weak.Select(spot => Bulge(set, spot.At, spot.Turn, 1)).ToArray();
        bulges[1].Picture(Drawn.Level425.Tattoo, (0, 50), height: 40).Named("tattoo").TakesPresses = false;
        var area = set.Box(Color.White with { A = 0 }, (0, 370), (420, 200), 0).Named($"muscles_{language}");
        area.Add(new PinchableItem { scaleMin = 0.8f, scaleMax = 2.2f });
        return (area.Node, bulges);
    }

    static Image Bulge(Node under, Vec at, float turn, float size)
    {
        var bulge = under.Picture(Drawn.Level425.Muscle, at - (0, Stage.Ground), width: 96).Named("bulge")
            .Pivoted((0.5f, 0.1f)).Rotated(turn).Scaled(size);
        bulge.TakesPresses = false;
        return bulge;
    }
}
