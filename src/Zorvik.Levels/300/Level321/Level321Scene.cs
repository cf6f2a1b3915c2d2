namespace Zorvik.Levels;

/// <summary>Forty-five candles won't fit on a cake: the candles carry digits, and two of them make the age.</summary>
sealed class Level321Scene : LevelScene
{
    const float CakeTop = -215, Spacing = 106;

    /// <summary>Where each candle, in turn, stands along the cake: mixed, so that the row reads as no number, but with the 4 before the 5.</summary>
    static readonly int[] Places = [5, 1, 8, 2, 6, 0, 7, 4, 3];

    /// <summary>
    /// The digit on each candle: nought to eight, so that all of them lit add up to less than her age, and the fourth and
    /// fifth carry the 4 and the 5.
    /// </summary>
    static readonly int[] Digits = [1, 2, 3, 4, 5, 6, 7, 8, 0];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var mum = Cast.Woman with { Top = Palette.Leaf };
        var host = stage.Stand(mum.Look(), 0, -700, height: 1200).Decoy(Sounds.Giggle);
        Balloon(stage, "4", (-330, 300), Palette.Coral, -8);
        Balloon(stage, "5", (330, 290), Palette.Sky, 8);
        stage.Stand(Drawn.Prop.Table, 0, -690, height: 250).Sized((1000, 250));
        stage.Stand(Drawn.Level321.Cake, 0, -445, height: 270).Sized((1000, 270)).Decoy(Sounds.Yum);

        var flames = new Image[9];
        foreach (var (index, place) in Places.Index())
        {
            var digit = Digits[index];
            var x = (place - 4) * Spacing;
            var flame = stage.Picture(Drawn.Level321.Flame, (x, CakeTop + 205), height: 80).Named($"candle {digit}")
                .Tinted(Color.White.WithAlpha(0));
            // The whole candle takes the press, not only its flame, which is invisible while it is out.
            flame.PressArea = Rect.Around(flame.Node.Rect.Centre - (0, 110), (Spacing - 4, 310));
            var candle = flame.Picture(Drawn.Level321.Candle, (0, -130), height: 190);
            candle.Label($"{digit}", (-4, -10), size: 54, box: (70, 80), color: Palette.Coral);
            flame.Holdable().onPress.AddListener(() => flame.Node.PunchScale(0.15f, 0.25f));
            flames[index] = flame;
        }
        var right = new[] { 3, 4 };
        var shown = Mood.Calm;
        host.EachFrame(() =>
        {
            var lit = flames.Index().Where(pair => pair.Item.Color.A > 0).Select(pair => pair.Index).ToArray();
            var mood = lit.SequenceEqual(right) ? Mood.Laughing
                : lit.Except(right).Any() ? (lit.Length > 3 ? Mood.Scared : Mood.Thinking)
                : lit.Length > 0 ? Mood.Happy : Mood.Calm;
            if (mood == shown) return;
            shown = mood;
            host.Sprite = mum.Look(mood, mood == Mood.Laughing ? Pose.Cheer : Pose.Stand);
        });

        // The tick comes over the first balloon, and steps aside onto the wall below it, still high above the flames.
        stage.Group("rules", (-380, 275)).Add(new Level321 { btns = flames });
    }

    static void Balloon(Stage stage, string digit, Vec at, Color color, float tilt)
    {
        var balloon = stage.Picture(Drawn.Level321.Balloon, at, height: 330).Tinted(color).Rotated(tilt)
            .Decoy(Sounds.Boing);
        balloon.Label(digit, (0, 50), size: 150, box: (170, 190), color: Color.White);
        balloon.Node.MoveY(at.Y + 18, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }
}
