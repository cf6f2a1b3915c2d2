using System.Numerics;
using SkiaSharp;

namespace Zorvik.Desktop.Window;

/// <summary>
/// What the window holds: the phone, and the control strip right beside it, however wide or high the window is. It
/// shares the pointer out between them and knows when they need painting. Positions are the window's pixels.
/// </summary>
public sealed class Desk(Handset phone)
{
    public static readonly Vec NaturalSize = ScreenSize + (ControlStrip.Width, 0);

    /// <summary>The strip's captions are drawn no smaller than this while the window leaves them room.</summary>
    const float LeastCaptionPixels = 12;

    /// <summary>The most of the window's width that the strip takes for its captions' sake.</summary>
    const float MostStripShare = 0.35f;

    /// <summary>The smallest window in which the strip's captions keep their least size.</summary>
    public static Vec LeastSize => NaturalSize * (ControlStrip.LeastHeight / NaturalSize.Y
        * LeastCaptionPixels / ControlStrip.CaptionSize);

    readonly Renderer renderer = new();
    readonly ControlStrip strip = new(phone);

    /// <summary>The touch screen's own ids of the fingers on the phone, by the small ids that the game knows.</summary>
    readonly ulong?[] fingers = new ulong?[10];

    Vec size;
    Vec? mouse;
    Vec stripCorner;
    float stripScale, stripWidth;
    bool firstOnPhone, secondOnPhone, isStale;
    ulong? fingerOnStrip;
    (Matrix3x2, (int?, bool, Strings.Language)) looked;

    public void Resize(Vec pixels)
    {
        size = Vec.Max(pixels, (2, 2));
        var natural = MathF.Min(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        stripScale = MathF.Min(MathF.Max(natural, LeastCaptionPixels / ControlStrip.CaptionSize),
            MathF.Min(size.Y / ControlStrip.LeastHeight, size.X * MostStripShare / ControlStrip.Width));
        stripWidth = MathF.Round(ControlStrip.Width * stripScale);
        strip.Fit(size.Y / stripScale);
        phone.Room = size - (stripWidth, 0);
        isStale = true;
    }

    public void MouseMove(Vec at)
    {
        phone.MouseMove(at);
        mouse = at;
        PointAtStrip();
    }

    public void MouseLeave()
    {
        mouse = null;
        strip.Point(null);
    }

    public void MouseButton(bool second, bool down, Vec at)
    {
        ref var onPhone = ref second ? ref secondOnPhone : ref firstOnPhone;
        if (down ? IsInRoom(at) : onPhone)
        {
            onPhone = down;
            phone.MouseButton(second, down, at);
        }
        else if (!second && down) strip.Press(OnStrip(at));
        else if (!second) strip.Release();
    }

    public void Wheel(float notches, Vec at)
    {
        if (notches != 0 && (IsInRoom(at) || firstOnPhone)) phone.Wheel(notches, at);
    }

    public void Touch(ulong finger, TouchPhase phase, Vec at)
    {
        if (phase == TouchPhase.Began && !IsInRoom(at))
        {
            fingerOnStrip = finger;
            strip.Press(OnStrip(at));
        }
        else if (finger == fingerOnStrip && phase == TouchPhase.Ended) LeaveStrip();
        else if (finger == fingerOnStrip) strip.Point(OnStrip(at));
        else if (Array.IndexOf(fingers, phase == TouchPhase.Began ? null : finger) is >= 0 and var id)
        {
            fingers[id] = phase == TouchPhase.Ended ? null : finger;
            phone.Touch(id, phase, at);
        }
    }

    public void LetGo()
    {
        (firstOnPhone, secondOnPhone) = (false, false);
        Array.Clear(fingers);
        LeaveStrip();
        phone.LetGo();
    }

    /// <summary>Looks at the game as it is now; true if there is anything new to paint.</summary>
    public bool Refresh()
    {
        // The strip follows the phone as it turns, and may leave the pointer behind or come under it.
        if (StripCorner != stripCorner)
        {
            stripCorner = StripCorner;
            PointAtStrip();
        }
        var look = (phone.Pose, strip.Look);
        isStale |= !look.Equals(looked);
        looked = look;
        return renderer.Refresh() || isStale;
    }

    /// <param name="holdsLastPicture">Lets it paint no more than what has changed.</param>
    public void Paint(SKCanvas canvas, bool holdsLastPicture)
    {
        var onlyChanges = holdsLastPicture && !isStale && !strip.ShowsTip;
        isStale = false;
        phone.Paint(canvas, renderer, onlyChanges);
        if (onlyChanges) return;

        var corner = StripCorner;
        Sprite.Box().Paint(canvas, new(phone.Room.X, 0, size.X, size.Y), Handset.Surround);
        Sprite.Box().Paint(canvas, new(corner.X, 0, corner.X + stripWidth, size.Y), Palette.Ink);
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(stripScale);
        strip.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>At the phone's right edge as it lies now, turned or not, and level with its middle.</summary>
    Vec StripCorner => (MathF.Round(MathF.Min(phone.Outline.Max.X, phone.Room.X)), (size.Y - strip.Height * stripScale) / 2);

    Vec OnStrip(Vec at) => (at - StripCorner) / stripScale;

    void PointAtStrip() => strip.Point(firstOnPhone || secondOnPhone || mouse is not { } at ? default(Vec?) : OnStrip(at));
    bool IsInRoom(Vec at) => at.X < StripCorner.X || at.X >= StripCorner.X + stripWidth;

    void LeaveStrip()
    {
        fingerOnStrip = null;
        strip.Release();
        strip.Point(null);
    }
}
