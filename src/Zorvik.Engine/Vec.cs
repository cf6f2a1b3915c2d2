using System.Numerics;

namespace Zorvik.Engine;

/// <summary>A point, size or direction. Y is up, and angles are degrees counter-clockwise.</summary>
public readonly record struct Vec(float X, float Y)
{
    public static readonly Vec Zero = new(0, 0), One = new(1, 1), Half = new(0.5f, 0.5f);
    public static readonly Vec Left = new(-1, 0), Right = new(1, 0), Up = new(0, 1), Down = new(0, -1);

    public float Length => MathF.Sqrt(Dot(this));
    public Vec Normalized => Length is > 0 and var length ? this / length : Zero;

    /// <summary>The angle from the right, in [-180, 180].</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>The angle clockwise from straight up, in [-180, 180].</summary>
    public float Bearing => float.RadiansToDegrees(MathF.Atan2(X, Y));

    public float Dot(Vec other) => X * other.X + Y * other.Y;
    public float Cross(Vec other) => X * other.Y - Y * other.X;
    public float DistanceTo(Vec other) => (other - this).Length;

    /// <summary>The signed turn that points this direction along <paramref name="other"/>, in [-180, 180].</summary>
    public float AngleTo(Vec other) => float.RadiansToDegrees(MathF.Atan2(Cross(other), Dot(other)));

    public Vec Rotate(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>A step of at most <paramref name="step"/> that never overshoots.</summary>
    public Vec Towards(Vec target, float step) =>
        DistanceTo(target) <= step ? target : this + (target - this).Normalized * step;

    public Vec Through(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public static Vec Lerp(Vec a, Vec b, float t) => a * (1 - t) + b * t;
    public static Vec Min(Vec a, Vec b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec Max(Vec a, Vec b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static implicit operator Vec((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec operator -(Vec a) => new(-a.X, -a.Y);
    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec operator *(Vec a, float k) => new(a.X * k, a.Y * k);
    public static Vec operator /(Vec a, Vec b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec operator /(Vec a, float k) => new(a.X / k, a.Y / k);

    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}
