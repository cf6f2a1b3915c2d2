namespace Zorvik.Levels;

/// <summary>
/// A slot machine in a games room. Its sign shows the jackpot, three stars in a row, and its lever spins cherries,
/// lemons and bells that never come up three of a kind. The stars on the sign come loose: dragged into the three
/// windows, they make the jackpot, and the machine pours out its coins.
/// </summary>
sealed class Level384Scene : LevelScene
{
    const float Symbol = 157.1f, ReelsY = -80;
    static readonly Vec Machine = (-60, -110);
    static readonly float[] ReelsX = [-250, -60, 130];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var cabinet = stage.Picture(Drawn.Level384.Machine, Machine, height: 900).Named("slot machine");
        cabinet.WhenPressed(() => cabinet.Wiggle(Sounds.Rattle));

        Sprite[] sprites = [Stock.Cherries, Stock.Lemon, Stock.Bell];
        var items1 = new Image[3];
        var items2 = new Image[3];
        var snappeds = new TriggerEmitter[3];
        for (var i = 0; i < 3; i++)
        {
            // Each window shows one symbol of its reel; the next waits above it, out of sight.
            var window = stage.Group($"window {i + 1}", (ReelsX[i], ReelsY), (176, Symbol)).With(new Mask(22));
            window.Box(Palette.Paper, Vec.Zero, (176, Symbol), 22).TakesPresses = false;
            items1[i] = window.Picture(sprites[i], Vec.Zero, height: 120).Named($"symbol {i + 1}");
            items2[i] = window.Picture(sprites[(i + 1) % 3], (0, Symbol), height: 120).Named($"next symbol {i + 1}");
            items1[i].TakesPresses = items2[i].TakesPresses = false;
            var star = window.Picture(Stock.Star, Vec.Zero, height: 130).Named("star in window");
            star.TakesPresses = false;
            star.Enabled = false;
            window.Trigger(0.8f);
            snappeds[i] = window.Add(new TriggerEmitter());
            // A window that shows a star already turns a second one away.
            var emitter = snappeds[i];
            emitter.OnTriggerEnter2d.AddListener(_ =>
            {
                if (!Level384.StarIn(emitter).Enabled) return;
                window.PunchPosition((14, 0), 1);
                Sounds.Nope.Play();
            });
            window.WhenPressed(() => window.PunchPosition((0, -14), 0.9f));
        }

        // The sign: the jackpot is three stars in a row, and the stars sit loose in it.
        var sign = new Vec(Machine.X, Machine.Y + 330);
        var stars = new Node[3];
        for (var s = 0; s < 3; s++)
        {
            var star = stage.Picture(Stock.Star, sign + ((s - 1) * 150, 0), height: 120).Named($"star {s + 1}")
                .Draggable().Homing(0.5f).Trigger(0.5f).MeetsOnly(snappeds.Select(w => (IHasNode)w.Node).ToArray());
            star.Node.RotateTo(8, 0.9f + 0.2f * s).From().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            stars[s] = star.Node;
        }

        // The lever, pivoted at its foot.
        var lever = stage.Group("lever", (Machine.X + 370, Machine.Y + 10), (140, 400)).Pivoted((0.5f, 0.05f));
        lever.Picture(Drawn.Level384.Lever, (0, 190), height: 400).TakesPresses = false;
        var arm = lever.Holdable();

        stage.WhenWon(() =>
        {
            Sounds.Coins.Play();
            for (var c = 0; c < 7; c++)
            {
                var coin = stage.Picture(Stock.Coin, (Machine.X - 120 + 40 * c, Machine.Y - 220), height: 80).Named("coin");
                coin.TakesPresses = false;
                coin.Node.JumpTo((Machine.X - 240 + 80 * c, Stage.Ground + 30 + 12 * (c % 2)), 160, 0.7f).Delay(0.06f * c);
            }
        });

        var level = stage.Add(new Level384
        {
            armSound = Sounds.Creak, items1 = items1, items2 = items2, sprites = sprites, snappeds = snappeds, arm = arm,
        });
        // After each spin that isn't a jackpot, the machine grumbles and the sign's stars twinkle.
        arm.onPress.AddListener(() => lever.After(1.1f, () =>
        {
            if (level.count == 3) return;
            Sounds.Nope.Play();
            cabinet.Node.PunchScale(0.03f, 0.9f);
            foreach (var star in stars) star.PunchScale(0.2f, 1f);
        }));
    }
}
