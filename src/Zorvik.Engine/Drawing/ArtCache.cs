using SkiaSharp;

namespace Zorvik.Engine.Drawing;

/// <summary>
/// Sprites rasterised at the sizes they are shown in. The longest unused go first when it is full, and when a scene
/// opens, whatever the scene before last used and the last didn't goes.
/// </summary>
static class ArtCache
{
    const long MaxBytes = 32 << 20;

    /// <summary>What an entry counts for before it has pixels, which bounds the number of entries too.</summary>
    const int EntryBytes = 16 << 10;

    static readonly Dictionary<(SvgSprite, SKSizeI), LinkedListNode<Entry>> entries = [];
    static readonly LinkedList<Entry> byLastUse = [];
    static long bytes;
    static int scene;

    /// <summary>Null the first time that a size is asked for: a sprite that grows or shrinks never asks again.</summary>
    public static SKImage? Find(SvgSprite sprite, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0 || 4L * size.Width * size.Height > MaxBytes / 2) return null;
        if (entries.TryGetValue((sprite, size), out var link))
        {
            link.Value.Scene = scene;
            byLastUse.Remove(link);
            byLastUse.AddLast(link);
            if (link.Value.Image is not null) return link.Value.Image;
            link.Value.Image = Rasterise(sprite, size);
            bytes += link.Value.Bytes - EntryBytes;
        }
        else
        {
            entries[(sprite, size)] = link = byLastUse.AddLast(new Entry(sprite, size) { Scene = scene });
            bytes += EntryBytes;
        }
        while (bytes > MaxBytes) Evict(byLastUse.First!.Value);
        return link.Value.Image;
    }

    /// <summary>A new scene is open: what was last used before the scene just left goes.</summary>
    public static void NextScene()
    {
        scene++;
        while (byLastUse.First is { } oldest && oldest.Value.Scene < scene - 1) Evict(oldest.Value);
    }

    /// <summary>How many pixels' bytes it holds.</summary>
    public static long Bytes => bytes - EntryBytes * entries.Count;

    public static void Clear()
    {
        while (byLastUse.First is { } oldest) Evict(oldest.Value);
    }

    static SKImage Rasterise(SvgSprite sprite, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        sprite.Trace(surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }

    static void Evict(Entry oldest)
    {
        byLastUse.RemoveFirst();
        entries.Remove((oldest.Sprite, oldest.Size));
        bytes -= oldest.Bytes;
        oldest.Image?.Dispose();
    }

    sealed record Entry(SvgSprite Sprite, SKSizeI Size)
    {
        public SKImage? Image { get; set; }
        public int Scene { get; set; }
        public long Bytes => EntryBytes + (Image is null ? 0 : 4L * Size.Width * Size.Height);
    }
}
