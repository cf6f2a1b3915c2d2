using SkiaSharp;

namespace Zorvik.Desktop.Window;

/// <summary>The column of controls beside the phone. It is as high as the screen, in the same units, with y down.</summary>
sealed class ControlStrip(Handset phone)
{
    public const float Width = 174;
    const float Top = 145, Pitch = 205, IconDrop = 75, CaptionDrop = 152, TipPadding = 30;

    readonly Control[] controls =
    [
        new("back", Drawn.Strip.Back, PhoneKey.Back),
        new("shake", Drawn.Strip.Shake, PhoneKey.Shake),
        new("turn_left", Drawn.Strip.TurnLeft, PhoneKey.TurnLeft),
        new("turn_right", Drawn.Strip.TurnRight, PhoneKey.TurnRight),
        new("flip", Drawn.Strip.Flip, PhoneKey.Flip),
        new("tilt", Drawn.Strip.Tilt, PhoneKey.TiltLeft),
        new("fingers", Drawn.Strip.Fingers, null),
        new("pinch", Drawn.Strip.Pinch, null),
    ];

    int? pointedAt, pressed;
    PhoneKey? held;

    /// <summary>Equal from one frame to the next while the strip looks the same.</summary>
    public (int? Lit, bool Pressed, Strings.Language Language) Look => (Lit, held is not null, Strings.curLang);

    public bool ShowsTip => Lit is not null && held is null;

    public IEnumerable<Caption> Captions => controls.SelectMany(control => new[] { control.Caption, control.Tip });

    int? Lit => pressed ?? pointedAt;

    /// <summary>Follows the pointer; null when it is not there for the strip.</summary>
    public void Point(Vec? at)
    {
        pointedAt = at is { X: >= 0 and < Width, Y: >= Top and var y } && (int)((y - Top) / Pitch) is var row
            && row < controls.Length ? row : null;
        if (pressed is not { } index || at is not { } spot) return;

        // The one tilt button leans the phone towards whichever side of it the pointer is on.
        var offset = spot - (Width / 2, Top + (index + 0.5f) * Pitch);
        Hold(controls[index].Key != PhoneKey.TiltLeft ? controls[index].Key : offset switch
        {
            { Y: < -Pitch / 2 } => PhoneKey.TiltUp,
            { Y: > Pitch / 2 } => PhoneKey.TiltDown,
            { X: < 0 } => PhoneKey.TiltLeft,
            _ => PhoneKey.TiltRight,
        });
    }

    public void Press(Vec at)
    {
        Release();
        Point(at);
        pressed = pointedAt;
        Point(at);
    }

    public void Release()
    {
        pressed = null;
        Hold(null);
    }

    /// <summary>Paints the controls, and the tooltip to the left of them.</summary>
    public void Paint(SKCanvas canvas)
    {
        for (var i = 0; i < controls.Length; i++)
        {
            var (control, top) = (controls[i], Top + i * Pitch);
            if (i == Lit)
            {
                var glow = Palette.Ink.Lighten(held is null ? 0.1f : 0.22f);
                Sprite.Box(28).Paint(canvas, SKRect.Create(6, top + 4, Width - 12, Pitch - 8), glow);
            }
            control.Icon.Paint(canvas, Around(new(Width / 2, top + IconDrop), control.Icon.Size), Color.White);
            control.Caption.Paint(canvas, new(Width / 2, top + CaptionDrop), Palette.Ink.Lighten(0.82f));
            if (i == Lit && ShowsTip) PaintTip(canvas, control.Tip, top + Pitch / 2);
        }
    }

    static void PaintTip(SKCanvas canvas, Caption tip, float y)
    {
        var size = tip.Size + Vec.One * (2 * TipPadding);
        var centre = new SKPoint(-size.X / 2 - TipPadding / 2, y);
        Sprite.Box(TipPadding).Paint(canvas, Around(centre, size), Palette.Ink.Lighten(0.1f));
        tip.Paint(canvas, centre, Color.White);
    }

    static SKRect Around(SKPoint centre, Vec size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    void Hold(PhoneKey? key)
    {
        if (key == held) return;
        if (held is { } old) phone.KeyUp(old);
        if ((held = key) is { } next) phone.KeyDown(next);
    }

    /// <summary>A control with no key is only there to be explained.</summary>
    sealed record Control(string Name, Sprite Icon, PhoneKey? Key)
    {
        public Caption Caption => new(Strings.cur[$"strip_{Name}"], 28, (Width - 14, 72));
        public Caption Tip => new(Strings.cur[$"strip_{Name}_tip"], 38, (720, 400));
    }
}
