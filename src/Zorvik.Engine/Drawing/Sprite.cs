using System.Text;
using SkiaSharp;

namespace Zorvik.Engine.Drawing;

/// <summary>A picture that is sharp at any size. Sprites made alike are the same object.</summary>
public abstract class Sprite(string name, Vec size) : Paintable
{
    static readonly Dictionary<string, Sprite> drawings = [];
    static readonly Dictionary<float, Sprite> boxes = [];

    private protected static readonly SKPaint Brush = new() { IsAntialias = true };

    /// <summary>White shapes, to be tinted.</summary>
    public static Sprite Oval { get; } = new Shape("oval", radius: null);

    public string Name => name;

    /// <summary>The size it was drawn for.</summary>
    public Vec Size => size;

    /// <summary>A white box whose corners keep their radius at any size.</summary>
    public static Sprite Box(float radius = 0) =>
        boxes.TryGetValue(radius, out var box) ? box : boxes[radius] = new Shape("box", radius);

    /// <summary>The SVG's view box is the sprite's native size. It is parsed when it is first painted.</summary>
    public static Sprite FromSvg(string svg, string name = "drawing")
    {
        lock (drawings)
            return drawings.TryGetValue(svg, out var known) ? known : drawings[svg] = new SvgSprite(name, svg);
    }

    /// <summary>The same, from the SVG's UTF-8 bytes.</summary>
    public static Sprite FromSvg(ReadOnlySpan<byte> svg, string name = "drawing") => FromSvg(Encoding.UTF8.GetString(svg), name);

    /// <summary>The first SVG takes a hundred times as long as later ones. Any thread may get that over with.</summary>
    public static void WarmUp() => Svg.Skia.SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g fill="none" transform="rotate(9)">
        <path d="M1 1c1 2 3 4 5 6a1 1 0 0 1 2 2z" stroke="#123456" stroke-width="1" stroke-linecap="round"/>
        <rect width="4" height="4" rx="1" fill="#123456" opacity=".5"/><circle r="2" fill="#fff"/></g></svg>
        """).Dispose();

    /// <summary>
    /// Records every drawing made so far that has yet to be painted, side by side on all cores, so that a first frame
    /// that shows many needn't parse them one after another.
    /// </summary>
    public static void RecordAll()
    {
        SvgSprite[] waiting;
        lock (drawings) waiting = [.. drawings.Values.OfType<SvgSprite>().Where(each => !each.IsRecorded)];
        Parallel.ForEach(waiting, each => each.Record());
    }

    /// <summary>Lets go of every picture rasterised so far; each is made again when it is next shown.</summary>
    public static void ForgetRasters() => ArtCache.Clear();

    /// <summary>
    /// A scene has opened: lets go of the pictures rasterised for the scenes before the one just left, so that what
    /// the art cache holds is what the last two scenes show, not the most that it may hold.
    /// </summary>
    public static void ForgetOlderRasters() => ArtCache.NextScene();

    /// <summary>The bytes of the pixels that the art cache holds.</summary>
    public static long RasterBytes => ArtCache.Bytes;

    /// <summary>This picture as a nine-slice: a rim of that many native units keeps its size.</summary>
    public Sprite Sliced(float border) => new NineSlice(this, border);

    /// <summary>Paints it over <paramref name="area"/> of any canvas, whose y is down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect area, Color tint);

    public override string ToString() => name;

    internal override void Paint(SKCanvas canvas, in Mark mark)
    {
        if (mark.Uv == Rect.Unit)
        {
            Paint(canvas, mark.Area.Flipped(), mark.Color);
            return;
        }
        if (mark.Uv.IsEmpty) return;
        var tile = mark.Area.Size / mark.Uv.Size;
        canvas.Save();
        canvas.ClipRect(mark.Area.Flipped());
        for (var y = MathF.Floor(mark.Uv.Min.Y); y < mark.Uv.Max.Y; y++)
        for (var x = MathF.Floor(mark.Uv.Min.X); x < mark.Uv.Max.X; x++)
            Paint(canvas, new Rect(mark.Area.Min + (new Vec(x, y) - mark.Uv.Min) * tile, tile).Flipped(), mark.Color);
        canvas.Restore();
    }

    sealed class Shape(string name, float? radius) : Sprite(name, (100, 100))
    {
        public override void Paint(SKCanvas canvas, SKRect area, Color tint)
        {
            Brush.Color = tint.ToSkia();
            if (radius is { } corner) canvas.DrawRoundRect(area, corner, corner, Brush);
            else canvas.DrawOval(area, Brush);
        }
    }

    sealed class NineSlice(Sprite whole, float border) : Sprite(whole.Name, whole.Size)
    {
        public override void Paint(SKCanvas canvas, SKRect area, Color tint)
        {
            for (var cell = 0; cell < 9; cell++)
            {
                var across = Slice(cell % 3, area.Left, area.Right, Size.X);
                var down = Slice(cell / 3, area.Top, area.Bottom, Size.Y);
                canvas.Save();
                canvas.ClipRect(new(across.From, down.From, across.To, down.To));
                whole.Paint(canvas, new(across.Start, down.Start, across.End, down.End), tint);
                canvas.Restore();
            }
        }

        /// <summary>Along one axis: the span of a slice, and where the whole picture must lie to fill it.</summary>
        (float From, float To, float Start, float End) Slice(int index, float min, float max, float native)
        {
            var rim = border * (max - min - 2 * border) / (native - 2 * border);
            return index switch
            {
                0 => (min, min + border, min, min + native),
                1 => (min + border, max - border, min + border - rim, max - border + rim),
                _ => (max - border, max, max - native, max),
            };
        }
    }
}
