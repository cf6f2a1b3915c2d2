namespace Zorvik.Game.Shell.Kit;

public sealed class PointerEvent : Signal<Touch?>;

/// <summary>Reports presses, releases, enters and exits on its node while it is interactable. It knows no click.</summary>
public class ButtonExtended : KitComponent, IPointerHandler
{
    public readonly Signal onPress = new(), onRelease = new(), onEnter = new(), onExit = new();
    public readonly PointerEvent onPressExtended = new(), onReleaseExtended = new();
    public bool interactable = true, isPressing;

    public void OnPointerDown(Touch touch) => Report(true, onPress, onPressExtended, touch);

    /// <summary>Scripts call this with no touch to make the player let go.</summary>
    public void OnPointerUp(Touch? touch) => Report(false, onRelease, onReleaseExtended, touch);

    void IPointerHandler.OnPointerEnter(Touch touch)
    {
        if (interactable) onEnter.Invoke();
    }

    void IPointerHandler.OnPointerExit(Touch touch)
    {
        if (interactable) onExit.Invoke();
    }

    void Report(bool pressing, Signal plain, PointerEvent extended, Touch? touch)
    {
        if (!interactable) return;
        isPressing = pressing;
        plain.Invoke();
        extended.Invoke(touch);
    }
}

/// <summary>The same for the area of its node's collider instead of its picture.</summary>
public sealed class ButtonTrigger : ButtonExtended
{
    protected override void Start() => Node.PressByCollider();
}
