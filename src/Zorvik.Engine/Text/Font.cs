using SkiaSharp;

namespace Zorvik.Engine.Text;

/// <summary>Font files of the content folder, tried in order for each character. No system font is ever used.</summary>
public sealed class Font(params string[] files)
{
    static readonly Dictionary<string, SKTypeface> loaded = [];

    /// <summary>The font of labels that name none.</summary>
    public static Font Default { get; set; } = null!;

    /// <summary>The font for bold markup; null if this one is bold already.</summary>
    public Font? Bold { get; init; }

    internal SKTypeface Primary => Load(files[0]);

    public bool Has(int codePoint) => FaceFor(codePoint) is not null;

    internal SKTypeface? FaceFor(int codePoint) => files.Select(Load).FirstOrDefault(face =>
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    });

    static SKTypeface Load(string file)
    {
        if (loaded.TryGetValue(file, out var face)) return face;
        var path = Path.Combine(World.Host.ContentFolder, file);
        return loaded[file] = SKTypeface.FromFile(path) ?? throw new ContentException(path, "is missing or not a font");
    }
}
