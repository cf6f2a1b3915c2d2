/*
 * Checks that a pet's looks differ, share one size and leave room around the drawing. Looks and
 * heads are painted on a cleared square bitmap, whose pixels are then read back.
 */
using SkiaSharp;

namespace Zorvik.Tests.Art;

public class PetTests
{
    [Fact]
    public void LooksAreDistinctAndFitOneFrame()
    {
        foreach (var pet in new[] { Pets.Cat, Pets.Dog, Pets.Mouse })
        {
            var moods = Enum.GetValues<PetMood>();
            var looks = Enum.GetValues<PetPose>()
                .SelectMany(pose => moods.Select(mood => pet.Look(mood, pose))).ToList();
            Assert.Distinct(looks);
            Assert.Single(looks.Select(look => look.Size).Distinct());
            Assert.All(looks.Concat(moods.Select(pet.Head)), AssertDrawnClearOfTopAndSides);
        }
    }

    /// <summary>
    /// Demands an opaque pixel at (200, 300). For each i, the alphas at the top, left and right
    /// edges may add up to 127, so a faint soft edge passes; the bottom edge is left unchecked.
    /// </summary>
    static void AssertDrawnClearOfTopAndSides(Sprite sprite)
    {
        const int Side = 400;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(Side, Side), Color.White);

        Assert.Equal(255, bitmap.GetPixel(Side / 2, Side * 3 / 4).Alpha);
        Assert.DoesNotContain(Enumerable.Range(0, Side), i =>
            bitmap.GetPixel(i, 0).Alpha + bitmap.GetPixel(0, i).Alpha + bitmap.GetPixel(Side - 1, i).Alpha > 127);
    }
}
