namespace Zorvik.Game.Shell.Screens;

/// <summary>
/// A card that slides in over the dimmed scene. The card is made anew at each opening, so a closed pop-up costs
/// one empty node. Add one with <c>canvas.Popup(new ShowHintPanel())</c>.
/// </summary>
public abstract class Popup : Component
{
    protected const float CardWidth = 900;
    const float Overshoot = 1.05f, BandHeight = 170;

    /// <summary>The open pop-ups, the topmost last.</summary>
    static readonly List<Popup> opened = [];

    Node? bg, popUp;
    Tween? popTween;

    static Popup() => Resetting += opened.Clear;

    /// <summary>Whether an open pop-up keeps the back key from the scene under it.</summary>
    public static bool AnyHoldsBackKey => opened.Exists(static popup => popup.HoldsBackKey);

    /// <summary>False again once it has gone with its scene.</summary>
    public bool IsOpen => opened.Contains(this);

    protected virtual bool HoldsBackKey => true;
    protected virtual bool ClosesOnBackKey => true;

    /// <summary>The side of the screen that the card comes from and returns to.</summary>
    protected virtual Vec Side => Vec.Down;

    protected virtual float SlideSeconds => 0.3f;
    protected virtual Easing Leaving => Ease.InBackBy(Overshoot);
    protected static Easing Arriving => Ease.OutBackBy(Overshoot);

    Vec HiddenAt => Side * (ScreenSize + (200, 0));

    public virtual void Open()
    {
        if (IsOpen) return;
        opened.Add(this);
        Node.BringToFront();
        popUp?.Destroy();
        bg = Node.Box(Palette.Ink.WithAlpha(0.7f), Vec.Zero, ScreenSize, 0).Named("bg").Node.Pressable();
        bg.FadeTo(0, SlideSeconds / 2).From();
        Build(popUp = Node.Group("popUp", HiddenAt));
        popTween = popUp.MoveTo(Vec.Zero, SlideSeconds).Ease(Arriving);
        Sounds.Swish.Play();
    }

    public virtual void Close()
    {
        if (!IsOpen) return;
        Release();
        // A card on its way out takes no more presses.
        foreach (var button in popUp!.All<Button>()) button.Interactable = false;
        popTween = popUp.MoveTo(HiddenAt, SlideSeconds).Ease(Leaving).OnComplete(popUp.Destroy);
        Sounds.Swish.Play();
    }

    /// <summary>Closes at once and without a sound.</summary>
    protected void Vanish()
    {
        Release();
        popUp?.Destroy();
    }

    /// <summary>Lays the card out around the middle of the screen.</summary>
    protected abstract void Build(Node card);

    /// <summary>The usual card: paper, its title on a coloured band, and a key that closes it.</summary>
    protected Label Sheet(Node card, string title, float height, Color color, bool closable = true)
    {
        var top = height / 2;
        card.Box(Palette.Line, (0, -16), (CardWidth, height), 60);
        var sheet = card.Box(Palette.Paper, Vec.Zero, (CardWidth, height), 60).Named("sheet").With(new Mask(60));
        sheet.Box(color, (0, top - BandHeight / 2), (CardWidth, BandHeight), 0);
        if (closable)
            card.IconKey("close", Drawn.Ui.Cross, (CardWidth / 2 - 30, top - 20), (120, 120), Palette.Coral)
                .OnClick(Dismiss);
        var ink = color == Palette.Sun ? Palette.Ink : Color.White;
        return card.Label(title, (0, top - BandHeight / 2), 72, (CardWidth - 220, BandHeight - 20), ink);
    }

    protected override void Awake() => Node.SheltersTweens = true;
    protected override void OnDestroy() => opened.Remove(this);

    protected override void LateUpdate()
    {
        if (!Input.BackPressed || !ClosesOnBackKey || opened is not [.., var topmost] || topmost != this) return;
        Input.ConsumeBack();
        Dismiss();
    }

    void Dismiss()
    {
        AudioManager.PlayClick();
        Close();
    }

    void Release()
    {
        opened.Remove(this);
        popTween?.Kill();
        bg?.Destroy();
    }
}

/// <summary>A pop-up that other code finds by its class.</summary>
public abstract class Popup<T> : Popup where T : Popup<T>
{
    static T? latest;

    static Popup() => Resetting += () => latest = null;

    /// <summary>The one in the open scene, if that has one.</summary>
    public static T? instance => latest.OrNull();

    public static bool isOpened => instance is { IsOpen: true };

    protected override void Awake()
    {
        base.Awake();
        latest = (T)this;
    }
}
