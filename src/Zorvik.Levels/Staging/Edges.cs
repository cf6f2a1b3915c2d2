namespace Zorvik.Levels.Staging;

/// <summary>Things on the screen itself, which a finger can push off it.</summary>
public static class Edges
{
    const float Slide = 500, SlideSpeed = 150;

    /// <summary>
    /// Whether the dragged thing is pushed within <paramref name="horizontal"/> of a side of <paramref name="canvas"/>
    /// or <paramref name="vertical"/> of its top or bottom. If it is, it leaves the finger and slides on, off that edge.
    /// </summary>
    public static bool SlidOffAnEdge(this Component thing, Node canvas, float horizontal, float vertical)
    {
        var node = thing.Node;
        var ((x, y), (w, h)) = (node.Position, canvas.Size);
        var (by, sideways) = x + horizontal >= w / 2 ? (Slide, true)
            : x - horizontal <= -w / 2 ? (-Slide, true)
            : y + vertical >= h / 2 ? (Slide, false)
            : y - vertical <= -h / 2 ? (-Slide, false)
            : (0, false);
        if (by == 0) return false;
        thing.Get<DraggableItem>().Enabled = false;
        (sideways ? node.MoveX(by, SlideSpeed) : node.MoveY(by, SlideSpeed)).Relative().SpeedBased();
        return true;
    }
}
