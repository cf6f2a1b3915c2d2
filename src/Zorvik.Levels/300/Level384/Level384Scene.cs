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
            // The star-shaped socket that each loose star sits over, a shade darker than the sign.
            stage.Picture(Stock.Star, sign + ((s - 1) * 150, -6), height: 128).Named($"socket {s + 1}")
                .Tinted(Color.Hex(0x1E1C30)).TakesPresses = false;
        }
        for (var s = 0; s < 3; s++)
        {
            var star = stage.Group($"star {s + 1}", sign + ((s - 1) * 150, 0), (120, 120))
                .Draggable().Homing(0.5f).Trigger(0.5f).MeetsOnly(snappeds.Select(w => (IHasNode)w.Node).ToArray());
            // Loose in its socket: the star bobs and rocks, and a glint comes and goes on its tip.
            var piece = star.Picture(Stock.Star, Vec.Zero, height: 120).Named($"sign piece {s + 1}");
            piece.TakesPresses = false;
            piece.MoveY(12, 0.7f + 0.12f * s).From().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            piece.RotateTo(8, 0.9f + 0.2f * s).From().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            var glint = star.Picture(Stock.Sparkles, (56, 50), height: 66).Named($"glint {s + 1}").Faded(0);
            glint.TakesPresses = false;
            glint.FadeTo(1, 0.5f).Delay(0.45f * s).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            stars[s] = star;
        }

        // The lever, pivoted at its foot.
        var lever = stage.Group("lever", (Machine.X + 370, Machine.Y + 10), (140, 400)).Pivoted((0.5f, 0.05f));
        lever.Picture(Drawn.Level384.Lever, (0, 190), height: 400).TakesPresses = false;
        var arm = lever.Holdable();

        // The jackpot: coins heap up in the tray, then spill over its lip and tumble down onto the floor.
        stage.WhenWon(() =>
        {
            Sounds.Coins.Play();
            var tray = new Vec(Machine.X, Machine.Y - 250);
            for (var c = 0; c < 6; c++)
            {
                var coin = stage.Picture(Stock.Coin, tray + (-150 + 60 * c, -12 + 8 * (c % 2)), height: 70).Named("coin");
                coin.TakesPresses = false;
                coin.PopIn(0.3f).Delay(0.05f * c);
            }
            (float x, float y)[] heap =
            [
                (-160, -640), (-95, -648), (-30, -644), (35, -650), (100, -642),
                (-128, -610), (-62, -614), (4, -608), (68, -612), (-95, -580), (-30, -584), (36, -578), (-62, -552),
            ];
            for (var c = 0; c < heap.Length; c++)
            {
                var from = tray + (-130 + 20 * c, 10);
                var coin = stage.Picture(Stock.Coin, from, height: 72).Named("coin").Hidden();
                coin.TakesPresses = false;
                var to = new Vec(Machine.X + heap[c].x, heap[c].y);
                cabinet.After(0.25f + 0.07f * c, () =>
                {
                    coin.Show();
                    coin.JumpTo(to, 90, 0.55f).Ease(Ease.InQuad);
                    coin.PunchRotation(40, 0.55f, 2);
                });
            }
        });

        // The rules sit up by the lever, so that the tick lands clear of the windows and the coins.
        var level = stage.Group("rules", (400, 420)).Add(new Level384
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
