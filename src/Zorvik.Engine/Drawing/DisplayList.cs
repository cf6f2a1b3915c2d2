using System.Numerics;
using SkiaSharp;

namespace Zorvik.Engine.Drawing;

/// <summary>Something that never changes and can be painted: a sprite, or laid-out text.</summary>
public abstract class Paintable
{
    /// <summary>Paints the mark's area. The canvas is in the mark's space, flipped so that y is down.</summary>
    internal abstract void Paint(SKCanvas canvas, in Mark mark);

    /// <summary>How far the paint may reach beyond the area.</summary>
    internal virtual float Overhang => 0;
}

/// <summary>One thing to paint. Equal marks paint equal pixels, which is how unchanged frames are spotted.</summary>
readonly record struct Mark(Paintable What, Matrix3x2 Matrix, Rect Area, Color Color, Rect Uv, int Clip, Rect Bounds);

/// <summary>A mask in force, with the index of the one around it (-1 for none).</summary>
readonly record struct Clip(Matrix3x2 Matrix, Rect Area, float Radius, int Outer);

/// <summary>Where a graphic draws to, and with what it has inherited from its ancestors.</summary>
readonly record struct Pen(DisplayList List, Matrix3x2 Matrix, float Opacity, int Clip, Rect Visible)
{
    public void Add(Paintable what, Rect area, Color color, Rect? uv = null)
    {
        var bounds = area.Grow(what.Overhang).Through(Matrix).Intersect(Visible);
        if (area.IsEmpty || bounds.IsEmpty || color.A * Opacity <= 0) return;
        List.Marks.Add(new(what, Matrix, area, color.WithAlpha(color.A * Opacity), uv ?? Rect.Unit, Clip, bounds));
    }
}

/// <summary>All that one frame shows, back to front, in screen space.</summary>
sealed class DisplayList
{
    public readonly List<Mark> Marks = [];
    public readonly List<Clip> Clips = [];

    public void Record(SceneLoader scenes)
    {
        Marks.Clear();
        Clips.Clear();
        var pen = new Pen(this, Matrix3x2.Identity, 1, -1, World.ScreenRect);
        Record(scenes.Root, pen with { Matrix = scenes.WorldToScreenMatrix });
        Record(scenes.Persistent, pen);
        Record(scenes.Overlay, pen);
    }

    /// <summary>The part of the screen that differs from an earlier frame; empty if nothing does.</summary>
    public Rect ChangesSince(DisplayList earlier)
    {
        var (now, then) = (Marks, earlier.Marks);
        var (shared, head, tail) = (Math.Min(now.Count, then.Count), 0, 0);
        while (head < shared && Same(head, head)) head++;
        while (head + tail < shared && Same(now.Count - 1 - tail, then.Count - 1 - tail)) tail++;

        Rect changed = default;
        for (var i = head; i < Math.Max(now.Count, then.Count) - tail; i++)
        {
            if (now.Count == then.Count && Same(i, i)) continue;
            if (i < now.Count - tail) changed = changed.Union(now[i].Bounds);
            if (i < then.Count - tail) changed = changed.Union(then[i].Bounds);
        }
        return changed;

        bool Same(int i, int j) =>
            now[i] == then[j] && (now[i].Clip < 0 || Clips[now[i].Clip] == earlier.Clips[then[j].Clip]);
    }

    void Record(Node node, Pen pen)
    {
        if (!node.IsShown || node.Opacity <= 0) return;
        var dip = Matrix3x2.CreateScale(node.TryGet<Button>()?.DrawnScale ?? 1);
        pen = pen with { Matrix = dip * node.ToParent * pen.Matrix, Opacity = pen.Opacity * node.Opacity };
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsOn: true } graphic) graphic.Draw(pen);
        if (node.TryGet<Mask>() is { Enabled: true } mask)
        {
            Clips.Add(new(pen.Matrix, node.Rect, mask.Radius, pen.Clip));
            pen = pen with { Clip = Clips.Count - 1, Visible = node.Rect.Through(pen.Matrix).Intersect(pen.Visible) };
        }
        for (var i = 0; i < node.Children.Count; i++) Record(node.Children[i], pen);
    }
}
