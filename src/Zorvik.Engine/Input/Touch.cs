namespace Zorvik.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>One finger, from its press to its release. Positions are screen pixels.</summary>
public sealed class Touch(int id, Vec pressPosition)
{
    public int Id => id;

    /// <summary>Where it went down, or was last left down by the host.</summary>
    public Vec PressPosition { get; internal set; } = pressPosition;
    public Vec Position { get; internal set; } = pressPosition;
    public TouchPhase Phase { get; internal set; }

    /// <summary>The node that would take a press where the finger is now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The finger was taken away rather than lifted, so its release is no click.</summary>
    public bool IsCancelled { get; internal set; }

    internal Node? Pressed { get; set; }
    internal Vec Target { get; set; } = pressPosition;
    internal bool IsLifted { get; set; }
    internal bool IsLight { get; init; }
    internal bool IsSettling { get; set; }
}

/// <summary>
/// A component that hears of fingers on its node, or on a descendant with no handler of its own.
/// Adding one makes its node take presses.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Touch touch) { }

    /// <summary>Comes to the node that was pressed, wherever the finger is by now.</summary>
    void OnPointerUp(Touch touch) { }

    void OnPointerEnter(Touch touch) { }
    void OnPointerExit(Touch touch) { }
}
