/*
 * Stores each point with its distance from the start, so that At can look up a place by length
 * walked. A smooth route is first cut into short straight steps, then measured the same way. It
 * needs at least one point.
 */
namespace Zorvik.Engine.Tweens;

/// <summary>A line through points, measured so that it can be walked at an even pace.</summary>
sealed class Route
{
    const int StepsPerBend = 16;

    readonly (float Distance, Vec Point)[] marks;

    public Route(Vec[] points, bool smooth)
    {
        if (smooth) points = Smoothed(points);
        marks = new (float, Vec)[points.Length];
        for (var i = 0; i < points.Length; i++)
            marks[i] = (i == 0 ? 0 : marks[i - 1].Distance + points[i - 1].DistanceTo(points[i]), points[i]);
    }

    /// <summary>
    /// With marks at distances 0, 5 and 15, a share of 0.5 is 7.5, a quarter along the second
    /// stretch.
    /// </summary>
    public Vec At(float share) => Keyframes.Sample(marks, share * marks[^1].Distance, Vec.Lerp, Ease.Linear);

    static Vec[] Smoothed(Vec[] points)
    {
        // The steps stop short of t = 1 on the last bend, so the final point is added by itself; 3
        // points become 33.
        return [.. Enumerable.Range(0, (points.Length - 1) * StepsPerBend).Select(CatmullRom), points[^1]];

        Vec CatmullRom(int step)
        {
            var (i, t) = (step / StepsPerBend, step % StepsPerBend / (float)StepsPerBend);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + (c - a + (a * 2 - b * 5 + c * 4 - d + (b * 3 - a - c * 3 + d) * t) * t) * (t / 2);
        }

        // The curve needs a neighbour beyond each end, so the end points stand in for their own.
        Vec Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }
}
