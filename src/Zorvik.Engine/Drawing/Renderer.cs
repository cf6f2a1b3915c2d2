using System.Numerics;
using SkiaSharp;

namespace Zorvik.Engine.Drawing;

/// <summary>Paints the world on any Skia canvas, and tells when there is nothing new to paint.</summary>
public sealed class Renderer
{
    /// <summary>Pixels around a change that are painted too, for soft edges and snapping.</summary>
    const int Fringe = 2;

    DisplayList shown = new(), previous = new();
    Rect stale;

    /// <summary>Looks at the world as it is now; true if it differs from what was last painted.</summary>
    public bool Refresh()
    {
        (shown, previous) = (previous, shown);
        shown.Record(World.Scenes);
        stale = stale.Union(shown.ChangesSince(previous));
        return !stale.IsEmpty;
    }

    /// <summary>
    /// Paints what <see cref="Refresh"/> saw. The canvas's matrix must map the screen, 1080 by 1920 from its top left,
    /// to pixels. With <paramref name="onlyChanges"/> the canvas must still hold the last picture.
    /// </summary>
    public void Paint(SKCanvas canvas, bool onlyChanges = false)
    {
        var view = canvas.TotalMatrix;
        var area = onlyChanges ? stale : World.ScreenRect;
        stale = default;
        if (area.IsEmpty) return;
        var fringe = Fringe / view.MapRadius(1);
        var restorePoint = canvas.Save();
        canvas.Translate(0, World.ScreenSize.Y);
        view = canvas.TotalMatrix;
        canvas.ClipRect(area.Grow(fringe).Intersect(World.ScreenRect).Flipped());
        canvas.DrawColor(SKColors.White);

        var clip = -1;
        canvas.Save();
        foreach (var mark in shown.Marks)
        {
            if (!mark.Bounds.Overlaps(area.Grow(2 * fringe))) continue;
            if (mark.Clip != clip)
            {
                canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, view, clip = mark.Clip);
            }
            Place(canvas, view, mark.Matrix);
            mark.What.Paint(canvas, mark);
        }
        canvas.RestoreToCount(restorePoint);
    }

    void ApplyClip(SKCanvas canvas, in SKMatrix view, int index)
    {
        for (; index >= 0; index = shown.Clips[index].Outer)
        {
            var clip = shown.Clips[index];
            using var shape = new SKRoundRect(clip.Area.Flipped(), clip.Radius);
            Place(canvas, view, clip.Matrix);
            canvas.ClipRoundRect(shape, antialias: true);
        }
    }

    /// <summary>The world's y is up and Skia's is down, so the matrix is flipped on its way in and out.</summary>
    static void Place(SKCanvas canvas, in SKMatrix view, in Matrix3x2 m) =>
        canvas.SetMatrix(view.PreConcat(new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1)));
}

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color c) => new(Color.Byte(c.R), Color.Byte(c.G), Color.Byte(c.B), Color.Byte(c.A));
    internal static SKRect Flipped(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}
