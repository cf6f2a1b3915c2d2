namespace Zorvik.Engine.Ui;

/// <summary>A sprite stretched over its node's rectangle and tinted by its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part of the endlessly repeated sprite that is shown; moving it scrolls the picture.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Draw(in Pen pen)
    {
        if (Sprite is not null) pen.Add(Sprite, Node.Rect, Color, Uv);
    }
}
