namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>The privacy panel of the regions that ask for no consent but grant a do-not-sell switch.</summary>
public sealed class CustomGdpr
{
    Sheet? panel;

    public void Open()
    {
        Close();
        var texts = ConsentTexts.Current;
        panel = Sheet.Open("custom consent", Stock.Shield, texts.Header, height: 1220);
        panel.Back = Close;
        panel.Body(texts.Description(Outside.Current.Settings.Links), room: 400).With(new CustomGdprTermsAndPrivacyTMP());

        var row = panel.Card.Card((0, -830), (Sheet.InnerWidth, 240));
        row.Label(texts.DoNotSell, (-105, 0), 42, (520, 210)).Align = Align.Left;
        var toggle = row.Group("do not sell", (275, 0), (200, 160));
        var track = toggle.Box(Palette.Line, Vec.Zero, (180, 104), 52);
        var knob = toggle.Oval(Color.White, (-38, 0), (80, 80));
        toggle.Add(new CustomGdprSwitchToggle { backgroundImage = track, handle = knob });

        panel.Choice("accept", texts.Accept, Palette.Leaf, Close);
        foreach (var label in panel.Card.All<Label>()) label.Font = ConsentTexts.Font;
    }

    public void Close() => panel.OrNull()?.Close();
}

/// <summary>The do-not-sell switch, which stores the choice as soon as it is made.</summary>
public sealed class CustomGdprSwitchToggle : Component
{
    public required Node handle;
    public required Image backgroundImage;

    Vec _handlePosition;

    public void OnSwitch(bool isOn)
    {
        OrvelGdprManager.IsDoNotSell = isOn;
        backgroundImage.Color = isOn ? Palette.Leaf : Palette.Line.Shade(0.15f);
        handle.Position = isOn ? -_handlePosition : _handlePosition;
    }

    protected override void Awake()
    {
        _handlePosition = handle.Position;
        this.Clickable().OnClick(() => OnSwitch(!OrvelGdprManager.IsDoNotSell));
        OnSwitch(OrvelGdprManager.IsDoNotSell);
    }
}

/// <summary>Opens the link that is clicked in its label. Each link's id is its address.</summary>
public sealed class CustomGdprTermsAndPrivacyTMP : Component, IPointerHandler
{
    void IPointerHandler.OnPointerUp(Touch touch)
    {
        if (touch.Over == Node && !touch.IsCancelled && Node.Get<Label>().LinkAt(touch.Position) is { } link)
            Outside.Current.Links.OpenUrl(link);
    }
}
