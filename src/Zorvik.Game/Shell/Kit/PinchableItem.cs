namespace Zorvik.Game.Shell.Kit;

/// <summary>Scales its node with a pinch that has a finger on it.</summary>
public sealed class PinchableItem : KitComponent, IPointerHandler
{
    readonly Pinch pinch = new();

    public float scaleMin = 0.4f, scaleMax = 1.5f;
    public bool isPressing;

    public void OnPointerDown(Touch? touch) => isPressing = true;
    public void OnPointerUp(Touch? touch) => isPressing = false;

    protected override void Update() => pinch.Scale(Node, scaleMin, scaleMax, isPressing);
}

/// <summary>
/// The sum behind every pinch. One that has no starting distance yet changes nothing; one that takes hold stops the
/// node's own tweens.
/// </summary>
public sealed class Pinch
{
    float initialFingersDistance;
    Vec initialScale;

    /// <summary>Call it every frame; it acts while it is <paramref name="allowed"/> and two fingers are down.</summary>
    public void Scale(Node node, float scaleMin, float scaleMax, bool allowed = true)
    {
        if (!allowed || Input.Touches is not [var first, var second])
        {
            initialFingersDistance = 0;
            return;
        }
        var distance = first.Position.DistanceTo(second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began || initialFingersDistance == 0)
        {
            // The fingers take hold of it, as a drag does: a tween of its own, such as the wobble that a press
            // starts, would otherwise write over the pinch in every frame.
            Tweens.Kill(node);
            (initialFingersDistance, initialScale) = (distance, node.Scale);
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            var scale = initialScale * (distance / initialFingersDistance);
            node.Scale = (Math.Clamp(scale.X, scaleMin, scaleMax), Math.Clamp(scale.Y, scaleMin, scaleMax));
        }
    }
}
