/*
 * Does the rectangle arithmetic for areas and bounds. Sizes may come out negative, and IsEmpty is
 * how the other methods recognise that.
 */
using System.Numerics;

namespace Zorvik.Engine;

/// <summary>An upright rectangle, from its bottom-left corner.</summary>
public readonly record struct Rect(Vec Min, Vec Size)
{
    public static readonly Rect Unit = new(Vec.Zero, Vec.One);

    public Vec Max => Min + Size;
    public Vec Centre => Min + Size / 2;
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Around(Vec centre, Vec size) => new(centre - size / 2, size);
    public static Rect Between(Vec min, Vec max) => new(min, max - min);

    /// <summary>
    /// Points on the edges count as inside, since Clamp leaves them where they are.
    /// </summary>
    public bool Contains(Vec point) => Clamp(point) == point;
    public Vec Clamp(Vec point) => Vec.Min(Vec.Max(point, Min), Max);
    public Rect Grow(float margin) => Around(Centre, Size + Vec.One * (2 * margin));
    /// <summary>
    /// Rectangles that lie apart give a negative size, and ones that only share an edge a zero
    /// size: 0 to 10 and 10 to 20 meet in width 0, so Overlaps is false.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vec.Max(Min, other.Min), Vec.Min(Max, other.Max));
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vec.Min(Min, other.Min), Vec.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Through(in Matrix3x2 m) => Around(Centre.Through(m), new(
        MathF.Abs(Size.X * m.M11) + MathF.Abs(Size.Y * m.M21), MathF.Abs(Size.X * m.M12) + MathF.Abs(Size.Y * m.M22)));
}
