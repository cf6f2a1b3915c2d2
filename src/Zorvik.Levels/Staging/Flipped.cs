using SkiaSharp;

namespace Zorvik.Levels.Staging;

/// <summary>
/// Pictures facing the other way. Pets and figures are drawn heading right; a script that swaps one sprite for another
/// (a dog turning its head) needs the left-facing one as a sprite of its own, not a mirrored node.
/// </summary>
public static class Flipping
{
    static readonly Dictionary<Sprite, Sprite> flipped = [];

    extension(Sprite sprite)
    {
        /// <summary>The same picture mirrored left to right. Asked for twice, it is the same sprite.</summary>
        public Sprite Flipped()
        {
            lock (flipped)
            {
                if (sprite is Mirror mirror) return mirror.Original;
                return flipped.TryGetValue(sprite, out var known) ? known : flipped[sprite] = new Mirror(sprite);
            }
        }
    }

    sealed class Mirror(Sprite original) : Sprite(original.Name, original.Size)
    {
        public Sprite Original => original;

        public override void Paint(SKCanvas canvas, SKRect area, Color tint)
        {
            canvas.Save();
            canvas.Scale(-1, 1, area.MidX, 0);
            original.Paint(canvas, area, tint);
            canvas.Restore();
        }
    }
}
