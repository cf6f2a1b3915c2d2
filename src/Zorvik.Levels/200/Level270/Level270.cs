namespace Zorvik.Levels;

/// <summary>
/// The button works only once the draggable thing is high enough. Before that, a press on the button takes hold of
/// the thing instead, and the button's release lets go of it again.
/// </summary>
sealed class Level270 : Component
{
    public float maxY = 500;
    public required DraggableItem di;
    public required ButtonExtended btn;
    public bool canClick;
    Node diRT = null!;

    protected override void Start()
    {
        diRT = di.Node;
        btn.onPressExtended.AddListener(Pressed);
        // The thing was taken through the button, so the button's release is the only one it will hear of.
        btn.onReleaseExtended.AddListener(touch =>
        {
            if (di.dragging) di.OnPointerUp(touch);
        });
    }

    protected override void Update() => canClick = diRT.Y >= maxY;

    void Pressed(Touch? touch)
    {
        if (!canClick)
        {
            di.OnPointerDown(touch);
            return;
        }
        btn.interactable = false;
        this.WinAfter(1.5f, at: btn);
        di.Disable();
    }
}
