/*
 * Paints a dog and its flipped copy into bitmaps and compares their alpha values pixel by pixel.
 * Paint puts both into the same rectangle, so the two can be compared by column.
 */
using SkiaSharp;
using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

public class FlippedTests
{
    /// <summary>A dog heading right, flipped, heads left: every pixel lands on its mirror, in a part of the screen off centre.</summary>
    [Fact]
    public void AFlippedPictureIsTheMirrorImageWhereverItIsPainted()
    {
        var dog = Pets.Dog.Look(PetMood.Calm, PetPose.Stand);
        using SKBitmap straight = Paint(dog), mirrored = Paint(dog.Flipped());
        var differing = 0;
        for (var y = 0; y < Height; y += 3)
        for (var x = 0; x < Width; x += 3)
        {
            // Column 0 at x = 70 is paired with the last column at x = 369.
            Assert.Equal(straight.GetPixel(Left + x, y).Alpha, mirrored.GetPixel(Left + Width - 1 - x, y).Alpha, 40f);
            if (Math.Abs(straight.GetPixel(Left + x, y).Alpha - mirrored.GetPixel(Left + x, y).Alpha) > 40) differing++;
        }
        Assert.True(differing > 100, "the dog is not symmetric, so its mirror must differ from it");
        // Compared by reference: a repeated flip returns the same object, and a double flip the
        // sprite it began with.
        Assert.Same(dog.Flipped(), dog.Flipped());
        Assert.Same(dog, dog.Flipped().Flipped());
        Assert.Equal(dog.Size, dog.Flipped().Size);
    }

    const int Left = 70, Width = 300, Height = 240;

    static SKBitmap Paint(Sprite sprite)
    {
        // The margins of 70 and 50 differ, so a flip about the bitmap's middle would land 20
        // pixels off. The caller disposes the bitmap.
        var bitmap = new SKBitmap(Left + Width + 50, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(Left, 0, Width, Height), Color.White);
        return bitmap;
    }
}
