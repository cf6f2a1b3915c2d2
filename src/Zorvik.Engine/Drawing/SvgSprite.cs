/*
 * Draws one SVG, parsing it only when its paths are first needed, by painting or by an earlier
 * Record. On a canvas without rotation or skew it asks the art cache for an image and falls back
 * to the paths if there is none; otherwise it traces the paths directly. Both routes use one
 * shared tint paint, which holds good only until the next PaintFor.
 */
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Zorvik.Engine.Drawing;

/// <summary>Upright, it is copied from the art cache onto whole pixels; turned, it is painted from its paths.</summary>
sealed class SvgSprite(string name, string svg) : Sprite(name, ViewBoxSize(svg))
{
    static readonly SKPaint Tint = new();

    SKPicture? picture;

    /// <summary>The drawing's paths, recorded when first needed. The parsed document is let go: it weighs far more.</summary>
    SKPicture Picture => picture ??= Record(svg, Name);

    internal bool IsRecorded => picture is not null;

    internal void Record() => _ = Picture;

    public override void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var paint = PaintFor(tint);
        canvas.Save();
        if (matrix is { SkewX: 0, SkewY: 0 })
        {
            var exact = matrix.MapRect(area);
            // Rounded apart from the position, so the size asked of the cache stays put while the
            // sprite slides: left 10.6 and width 20.3 give 11 and 20.
            var size = new SKSizeI((int)MathF.Round(exact.Width), (int)MathF.Round(exact.Height));
            canvas.ResetMatrix();
            area = SKRect.Create(MathF.Round(exact.Left), MathF.Round(exact.Top), size.Width, size.Height);
            // MapRect's result carries no mirroring and ResetMatrix dropped it, so the signs
            // return here, about the centre to keep the area in place: a ScaleX of -2 becomes -1.
            canvas.Scale(MathF.CopySign(1, matrix.ScaleX), MathF.CopySign(1, matrix.ScaleY), area.MidX, area.MidY);
            if (ArtCache.Find(this, size) is { } image) canvas.DrawImage(image, area, SKSamplingOptions.Default, paint);
            else Trace(canvas, area, paint);
        }
        else Trace(canvas, area, paint);
        canvas.Restore();
    }

    /// <summary>Paints the paths themselves. It changes the canvas's matrix and clip.</summary>
    public void Trace(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var picture = Picture;
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, paint);
    }

    static SKPicture Record(string svg, string name)
    {
        using var parsed = SKSvg.CreateFromSvg(svg);
        var picture = parsed.Picture ?? throw new ContentException(name, "is not a picture");
        using var recorder = new SKPictureRecorder();
        // Replayed into a second picture, which outlasts the disposal of the parsed document.
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    static SKPaint? PaintFor(Color tint)
    {
        if (tint == Color.White) return null;
        // Modulate multiplies colours, so white needs no filter; opacity travels in the paint's
        // alpha.
        using var filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        (Tint.Color, Tint.ColorFilter) = (Color.White.WithAlpha(tint.A).ToSkia(), filter);
        return Tint;
    }

    static Vec ViewBoxSize(string svg)
    {
        const string Attribute = "viewBox=";
        // Just past the opening quote, single or double; without the attribute IndexOf gives -1,
        // start is 8, and the next test throws.
        var start = svg.IndexOf(Attribute, StringComparison.Ordinal) + Attribute.Length + 1;
        if (start <= Attribute.Length || svg[start..svg.IndexOf(svg[start - 1], start)].Split(' ') is not [_, _, var w, var h])
            throw new FormatException("An SVG sprite needs a viewBox of four numbers.");
        return (float.Parse(w, CultureInfo.InvariantCulture), float.Parse(h, CultureInfo.InvariantCulture));
    }
}
