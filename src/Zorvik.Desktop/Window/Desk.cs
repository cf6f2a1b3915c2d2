using System.Numerics;
using SkiaSharp;

namespace Zorvik.Desktop.Window;

/// <summary>
/// What the window holds: the phone, and the control strip to its right. It shares the pointer out between them and
/// knows when they need painting. Positions are the window's pixels.
/// </summary>
public sealed class Desk(Handset phone)
{
    public static readonly Vec NaturalSize = ScreenSize + (ControlStrip.Width, 0);

    readonly Renderer renderer = new();
    readonly ControlStrip strip = new(phone);

    /// <summary>The touch screen's own ids of the fingers on the phone, by the small ids that the game knows.</summary>
    readonly ulong?[] fingers = new ulong?[10];

    Vec size;
    float stripScale;
    bool firstOnPhone, secondOnPhone, isStale;
    ulong? fingerOnStrip;
    (Matrix3x2, (int?, bool, Strings.Language)) looked;

    public void Resize(Vec pixels)
    {
        size = Vec.Max(pixels, (2, 2));
        stripScale = MathF.Min(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        phone.Room = size - (MathF.Round(ControlStrip.Width * stripScale), 0);
        isStale = true;
    }

    public void MouseMove(Vec at)
    {
        phone.MouseMove(at);
        strip.Point(firstOnPhone || secondOnPhone ? default(Vec?) : OnStrip(at));
    }

    public void MouseLeave() => strip.Point(null);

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

        Sprite.Box().Paint(canvas, new(phone.Room.X, 0, size.X, size.Y), Palette.Ink);
        canvas.Save();
        canvas.Translate(StripCorner.X, StripCorner.Y);
        canvas.Scale(stripScale);
        strip.Paint(canvas);
        canvas.Restore();
    }

    Vec StripCorner => (phone.Room.X, (size.Y - ScreenSize.Y * stripScale) / 2);

    Vec OnStrip(Vec at) => (at - StripCorner) / stripScale;
    bool IsInRoom(Vec at) => at.X < phone.Room.X;

    void LeaveStrip()
    {
        fingerOnStrip = null;
        strip.Release();
        strip.Point(null);
    }
}
