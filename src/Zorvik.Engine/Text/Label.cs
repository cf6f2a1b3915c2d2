namespace Zorvik.Engine.Text;

public enum Align { Left, Centre, Right }

/// <summary>
/// Rich text, centred on the height of its node's rectangle, wrapped to it and shrunk to fit it. The tags are
/// &lt;b&gt;, &lt;size=50&gt;, &lt;size=70%&gt;, &lt;color=#RRGGBB&gt;, &lt;link=id&gt; and &lt;sprite=name&gt;.
/// </summary>
public sealed class Label(string text = "", float size = 60) : Graphic
{
    /// <summary>The least size that is still easy to read.</summary>
    public const float SmallestSize = 36;

    /// <summary>The pictures that a sprite tag can name.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    public string Text { get; set; } = text;
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = size;
    public float MinFontSize { get; set; } = SmallestSize;
    public Align Align { get; set; } = Align.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>The room that the text really takes.</summary>
    public Vec TextSize => Layout.Size;

    /// <summary>False if the text overflows or breaks a word even at its least size.</summary>
    public bool Fits => Layout.Fits;

    TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, MinFontSize, Node.Size, Align, Wraps);
            return field?.Request == request ? field : field = new(request);
        }
    }

    /// <summary>The id of the link at a point of the world, if there is one.</summary>
    public string? LinkAt(Vec world) => Node.ToLocal(world) is { } local
        ? Layout.LinkAt(new(local.X - Node.Rect.Min.X, Node.Rect.Max.Y - local.Y))
        : null;

    internal override void Draw(in Pen pen)
    {
        if (Text != "") pen.Add(Layout, Node.Rect, Color);
    }
}
