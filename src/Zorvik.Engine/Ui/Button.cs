namespace Zorvik.Engine.Ui;

/// <summary>Clicks when it is pressed and released with the finger still on it, and dips meanwhile.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float DipScale = 0.94f;

    Touch? held;

    public Signal Clicked { get; } = new();
    public bool Interactable { get; set; } = true;
    public bool Dips { get; set; } = true;
    public Image Image => Node.Get<Image>();

    /// <summary>The dip is only drawn: the node's own scale stays as scripts and tweens left it.</summary>
    internal float DrawnScale => Dips && Interactable && held is not null && held.Over == Node ? DipScale : 1;

    public Button OnClick(Action listener)
    {
        Clicked.AddListener(listener);
        return this;
    }

    void IPointerHandler.OnPointerDown(Touch touch) => held = Interactable ? touch : null;

    void IPointerHandler.OnPointerUp(Touch touch)
    {
        if (touch != held) return;
        held = null;
        if (Interactable && touch.Over == Node && !touch.IsCancelled) Clicked.Invoke();
    }

    protected override void OnDisable() => held = null;
}
