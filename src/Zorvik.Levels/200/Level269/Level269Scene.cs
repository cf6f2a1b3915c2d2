namespace Zorvik.Levels;

/// <summary>
/// Morning in the bats' cave: the sun is rising outside, and every bat hangs head down from the roof, fast asleep. All
/// but the little one, who perches the right way up on a rock and can't sleep a wink. With the phone upside down it
/// hangs like the others, its eyes grow heavy, and after a moment it dozes off; turned back too soon, it starts awake.
/// </summary>
sealed class Level269Scene : LevelScene
{
    const float Drowsy = 0.45f, Nodding = 1;
    static readonly Vec Perch = (-100, -352);

    protected override void Build(Stage stage)
    {
        var cave = stage.Backdrop(Drawn.Level269.Cave);
        var sun = cave.Group("sun", (410, -330), (180, 180));
        sun.Decoy(Sounds.Sparkle);

        // The grown-ups hang from the roof, fast asleep; poked or shaken, they grumble and sway.
        var sleepers = new[] { (-390f, 0.95f), (-195f, 0.85f), (130f, 1f), (300f, 0.8f) }.Select(spot =>
        {
            var (x, size) = spot;
            var bat = cave.Picture(Drawn.Level269.BatAsleep, (x, 292), height: 250 * size).Pivoted((0.5f, 0))
                .Rotated(180).Named("sleeping bat");
            bat.WhenPressed(() => Grumble(bat));
            return bat;
        }).ToArray();

        var little = cave.Picture(Drawn.Level269.Bat, Perch, height: 290).Standing().Named("little bat");
        little.WhenPressed(() => Startle(little));
        var zzz = cave.Picture(Drawn.Prop.Zzz, Perch + (130, -50), height: 120).Named("zzz").Rotated(180).Hidden();

        var rules = cave.Group("rules").With(new ShakeDetector());
        var level = rules.Add(new Level269 { tickAt = stage.Group("tick spot", (180, -120)) });

        // Turned upside down, the little bat hangs like the others and its eyes close bit by bit. Turned back before
        // it is asleep, it wakes with a start.
        var was = 0f;
        little.EachFrame(() =>
        {
            var time = level.curTime;
            if (level.over) return;
            little.Sprite = time >= Nodding ? Drawn.Level269.BatAsleep : time >= Drowsy ? Drawn.Level269.BatDrowsy : Drawn.Level269.Bat;
            if (was < Drowsy && time >= Drowsy) Sounds.Yawn.Play();
            if (was >= Drowsy && time == 0) Startle(little);
            was = time;
        });

        // On its side the little bat only clings on tighter.
        var facing = GameManager.orientation;
        rules.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == facing || level.over) return;
            facing = now;
            if (now is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight) Startle(little);
        });
        rules.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            if (level.over || Tweens.IsTweening(little.Node)) return;
            Startle(little);
            foreach (var bat in sleepers) Grumble(bat);
        });

        stage.WhenWon(() =>
        {
            little.Sprite = Drawn.Level269.BatAsleep;
            zzz.PopIn(0.5f);
            zzz.MoveY(zzz.Node.Y - 40, 1.5f);
            Sounds.Snore.Play();
        });
    }

    /// <summary>The little bat, wide awake, squeaks and flaps.</summary>
    static void Startle(Image bat)
    {
        if (Tweens.IsTweening(bat.Node)) return;
        Sounds.Squeak.Play();
        bat.PunchScale(0.12f, 0.8f, swings: 4);
    }

    static void Grumble(Image bat)
    {
        if (Tweens.IsTweening(bat.Node)) return;
        Sounds.Grumble.Play();
        bat.PunchRotation(8, 1, swings: 3);
    }
}
