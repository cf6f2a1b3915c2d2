using SkiaSharp;

namespace Zorvik.Engine.Text;

/// <summary>Text for what a host paints around the screen: laid out as a label's is, but in no scene.</summary>
public sealed class Caption(string text, float size, Vec box)
{
    readonly TextLayout layout = new(new(text, Font.Default, size, size * 0.75f, box, Align.Centre, Wraps: true));

    public string Text => layout.Request.Text;
    public Vec Box => layout.Request.Box;
    public bool Fits => layout.Fits;

    /// <summary>The room that the text really takes.</summary>
    public Vec Size => layout.Size;

    /// <summary>Paints it around a point of any canvas, whose y is down.</summary>
    public void Paint(SKCanvas canvas, SKPoint centre, Color color)
    {
        canvas.Save();
        layout.Paint(canvas, default(Mark) with { Area = Rect.Around((centre.X, -centre.Y), Box), Color = color });
        canvas.Restore();
    }
}
