/*
 * Shows a full-screen advertisement made of one of the game's own tips. Open pauses the game and
 * puts a card on the overlay; Awake lays it out and starts the countdown. Finish marks the card as
 * watched but leaves it up, and only the cross or the back key closes it. Close then resumes the
 * game and reports whether the countdown had ended.
 */
namespace Zorvik.Desktop.Platform;

/// <summary>A piece of advice about the puzzles, with its picture and the colour that it is shown on.</summary>
sealed record Tip(string Key, Sprite Picture, Color Color)
{
    static readonly Tip[] all =
    [
        new("ad_tip_read", Stock.MagnifyingGlassTiltedLeft, Palette.Sky),
        new("ad_tip_move", Stock.Package, Palette.Leaf),
        new("ad_tip_phone", Stock.MobilePhone, Palette.Coral),
        new("ad_tip_fingers", Stock.VictoryHand, Palette.Grape),
        new("ad_tip_combine", Stock.PuzzlePiece, Palette.Sky),
        new("ad_tip_rest", Stock.BeachWithUmbrella, Palette.Leaf),
    ];

    /// <summary>
    /// Pick takes the frame number modulo this: with six tips, frame 20 gives index 2, the tip
    /// about the phone.
    /// </summary>
    public static int Count => all.Length;

    public string Text => Strings.cur[Key];

    /// <summary>Chosen by the clock, which leaves the puzzles' dice alone.</summary>
    public static Tip Pick() => all[Clock.Frame % Count];
}

/// <summary>The full-screen advertisement: a tip, a countdown and a way out. The game is paused behind it.</summary>
sealed class AdCard(AdFormat format, Action<bool> closed) : Component
{
    const int Seconds = 5;
    static readonly Vec BarSize = new(640, 36), DialSpot = new(-340, -640), BarSpot = new(100, -640);

    Label count = null!, caption = null!;
    Node bar = null!;
    /// <summary>
    /// Turns true only in Finish, so a card closed during the countdown reports false.
    /// </summary>
    bool watched;

    /// <param name="closed">Told whether it was watched to the end.</param>
    public static void Open(AdFormat format, Action<bool> closed)
    {
        Pause();
        Scenes.Overlay.Group("ad card", size: ScreenSize).Add(new AdCard(format, closed));
    }

    protected override void Awake()
    {
        var tip = Tip.Pick();
        var shade = tip.Color.Shade(0.18f);
        // The backdrop fills the screen and is pressable with no action of its own, so a press
        // beside the cross does nothing.
        this.Box(tip.Color, Vec.Zero, ScreenSize, 0).Node.Pressable();
        this.Box(shade, (-90, 820), (780, 130), 65)
            .Label(Strings.cur["ad_label"], size: 58, box: (700, 120), color: Color.White);
        this.IconKey("close", Drawn.Ui.Cross, (415, 825), (130, 130), Palette.Ink).OnClick(Close);

        this.Box(shade, (0, 70), (960, 1180), 70);
        var sheet = this.Box(Palette.Paper, (0, 90), (960, 1180), 70);
        sheet.Oval(tip.Color.WithAlpha(0.2f), (0, 210), (620, 620));
        sheet.Picture(tip.Picture, (0, 210), 420);
        sheet.Picture(Drawn.Prop.Sparkle, (330, 450), 110);
        sheet.Picture(Drawn.Prop.Sparkle, (-350, 0), 80);
        sheet.Label(tip.Text, (0, -345), 66, (840, 420));

        count = this.Oval(shade, DialSpot, (160, 160)).Label("", size: 96, box: (150, 150), color: Color.White);
        this.Box(shade, BarSpot, BarSize, BarSize.Y / 2);
        // The pivot is the bar's left end, at 100 - 320 = -220, so a change of width moves only
        // the right end.
        bar = this.Box(Palette.Sun, BarSpot - (BarSize.X / 2, 0), BarSize, BarSize.Y / 2).Pivoted((0, 0.5f));
        caption = this.Label(Caption("ad_watch"), (0, -820), 54, (960, 160), Color.White);
        StartRoutine(CountDown());
    }

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        // Used up here, so that the same press doesn't also act on the game behind the card.
        Input.ConsumeBack();
        Close();
    }

    /// <summary>
    /// Runs on unscaled time, since the game is paused. Halfway, part is 0.5: the dial shows 2.5
    /// rounded up to 3, and the bar is 338 wide. The bar starts as wide as it is high, which leaves
    /// room for its round ends.
    /// </summary>
    IEnumerable<float> CountDown() => CoroutineManager.LerpCoroutine(part =>
    {
        count.Text = $"{MathF.Ceiling(Seconds * (1 - part))}";
        bar.Width = float.Lerp(BarSize.Y, BarSize.X, part);
    }, Finish, null, TimeHelper.UnscaledDeltaTimeFunc, Seconds);

    void Finish()
    {
        watched = true;
        count.Hide();
        // The label's parent is the dial, so the tick appears where the number was.
        count.Node.Parent.Picture(Drawn.Ui.Tick, height: 100);
        caption.Text = Caption("ad_earned");
    }

    string Caption(string key) => format == AdFormat.Rewarded ? Strings.cur[key] : "";

    /// <summary>
    /// The game is running again before the callback is told, so whatever the callback starts isn't
    /// met by this card's pause.
    /// </summary>
    void Close()
    {
        Node.Destroy();
        Resume();
        closed(watched);
    }
}
