using SkiaSharp;

namespace Zorvik.Desktop.Window;

/// <summary>
/// The column of controls beside the phone, in the screen's units with y down. Where there is room it is as high as the
/// screen; in a short window its rows close up, and their pictures shrink so that their captions need not.
/// </summary>
sealed class ControlStrip(Handset phone)
{
    public const float Width = 174, CaptionSize = 28;
    const float TipPadding = 30;

    /// <summary>The rows' pitch where the strip is as high as the screen, and the closest that they come.</summary>
    const float FullPitch = 205, LeastPitch = 140;

    /// <summary>The space above the first row and below the last, in rows: 145 and 135 units at the full pitch.</summary>
    const float TopMargin = 145 / FullPitch, Margins = 280 / FullPitch;

    /// <summary>A row's caption and the space under it, which stay the same however close the rows come.</summary>
    const float CaptionRoom = 88;

    static readonly Control[] controls =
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
    float pitch = FullPitch;

    /// <summary>The least height that the strip closes up to.</summary>
    public static float LeastHeight => LeastPitch * (controls.Length + Margins);

    /// <summary>How high it is, as it is laid out now.</summary>
    public float Height => pitch * (controls.Length + Margins);

    float Top => pitch * TopMargin;
    float IconDrop => (pitch - CaptionRoom) / 2 + 16;
    float IconScale => Math.Clamp((pitch - CaptionRoom - 16) / (FullPitch - CaptionRoom - 16), 0.25f, 1);
    float CaptionDrop => pitch - 52;

    /// <summary>Equal from one frame to the next while the strip looks the same.</summary>
    public (int? Lit, bool Pressed, Strings.Language Language) Look => (Lit, held is not null, Strings.curLang);

    public bool ShowsTip => Lit is not null && held is null;

    public IEnumerable<Caption> Captions => controls.SelectMany(control => new[] { control.Caption, control.Tip });

    int? Lit => pressed ?? pointedAt;

    /// <summary>Lays the rows out in the height that there is, as far as they can close up.</summary>
    public void Fit(float height) => pitch = Math.Clamp(height / (controls.Length + Margins), LeastPitch, FullPitch);

    /// <summary>Follows the pointer; null when it is not there for the strip.</summary>
    public void Point(Vec? at)
    {
        pointedAt = at is { X: >= 0 and < Width, Y: var y } && y >= Top && (int)((y - Top) / pitch) is var row
            && row < controls.Length ? row : null;
        if (pressed is not { } index || at is not { } spot) return;

        // The one tilt button leans the phone towards whichever side of it the pointer is on.
        var offset = spot - (Width / 2, Top + (index + 0.5f) * pitch);
        Hold(controls[index].Key != PhoneKey.TiltLeft ? controls[index].Key : offset switch
        {
            { Y: var up } when up < -pitch / 2 => PhoneKey.TiltUp,
            { Y: var down } when down > pitch / 2 => PhoneKey.TiltDown,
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
            var (control, top) = (controls[i], Top + i * pitch);
            if (i == Lit)
            {
                var glow = Palette.Ink.Lighten(held is null ? 0.1f : 0.22f);
                Sprite.Box(28).Paint(canvas, SKRect.Create(6, top + 4, Width - 12, pitch - 8), glow);
            }
            control.Icon.Paint(canvas, Around(new(Width / 2, top + IconDrop), control.Icon.Size * IconScale), Color.White);
            control.Caption.Paint(canvas, new(Width / 2, top + CaptionDrop), Palette.Ink.Lighten(0.82f));
            if (i == Lit && ShowsTip) PaintTip(canvas, control.Tip, top + pitch / 2);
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
        public Caption Caption => new(Strings.cur[$"strip_{Name}"], CaptionSize, (Width - 14, 72));
        public Caption Tip => new(Strings.cur[$"strip_{Name}_tip"], 38, (720, 400));
    }
}
