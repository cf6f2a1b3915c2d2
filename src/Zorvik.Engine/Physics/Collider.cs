namespace Zorvik.Engine.Physics;

/// <summary>A solid contact, as one side sees it. The normal points away from the other collider.</summary>
public readonly record struct Collision(Collider Other, Vec Point, Vec Normal, Vec RelativeVelocity);

/// <summary>
/// A convex area that follows its node however that is moved. If either of two overlapping colliders is a trigger,
/// the components on both nodes hear of it as a trigger contact; if both are solid, as a collision.
/// </summary>
public sealed class Collider : Component, IPressTarget
{
    static readonly Vec[] BoxCorners = [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)];
    static readonly Vec[] OvalCorners = [.. Enumerable.Range(0, 16).Select(i => Vec.Right.Rotate(i * 22.5f) / 2)];

    Vec[] outline = [];

    public bool IsTrigger { get; set; } = true;

    /// <summary>An oval within its area instead of a box.</summary>
    public bool IsRound { get; init; }

    /// <summary>Its box in its node's space; null follows the node's rectangle.</summary>
    public Rect? Area { get; set; }

    /// <summary>The colliders it may meet; null for all. Both sides must agree.</summary>
    public Func<Collider, bool>? Meets { get; set; }

    /// <summary>Whether presses stop at it as they do at an image.</summary>
    public bool TakesPresses { get; set; }

    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }
    public string Tag => Node.Tag;
    public string Name => Node.Name;
    public Rect Bounds => LocalArea.Through(Node.ToWorld);

    internal Rect LocalArea => Area ?? Node.Rect;

    /// <summary>The bounds at the last <see cref="Measure"/>; empty while it is scaled to nothing.</summary>
    internal Rect Reach { get; private set; }

    public bool Contains(Vec world) => Node.ToLocal(world) is { } local && Holds(local);

    bool IPressTarget.TakesPressAt(Vec local) => TakesPresses && Holds(local);

    protected override void Awake() => World.Physics.Add(this);

    internal bool MayMeet(Collider other) =>
        other.Node != Node && Meets?.Invoke(other) != false && other.Meets?.Invoke(this) != false;

    internal void Measure()
    {
        var (corners, area, toWorld) = (IsRound ? OvalCorners : BoxCorners, LocalArea, Node.ToWorld);
        Array.Resize(ref outline, corners.Length);
        for (var i = 0; i < corners.Length; i++) outline[i] = (area.Centre + corners[i] * area.Size).Through(toWorld);
        Reach = toWorld.GetDeterminant() == 0 ? default : area.Through(toWorld);
    }

    internal bool Overlaps(Collider other) => Reach.Overlaps(other.Reach) && !Parts(other) && !other.Parts(this);

    /// <summary>Two convex outlines are apart if an edge of one has all of the other beyond it.</summary>
    bool Parts(Collider other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, edge) = (outline[i], outline[(i + 1) % outline.Length] - outline[i]);
            var inside = MathF.CopySign(1, edge.Cross(Reach.Centre - corner));
            var apart = true;
            foreach (var point in other.outline) apart &= edge.Cross(point - corner) * inside <= 0;
            if (apart) return true;
        }
        return false;
    }

    bool Holds(Vec local) =>
        IsRound ? ((local - LocalArea.Centre) / LocalArea.Size).Length <= 0.5f : LocalArea.Contains(local);
}
