/*
 * Turns pictures of a played session into one PNG contact sheet. FilmStrip gathers pictures as the
 * player acts and as frames pass, and its Save picks at most ten and passes them to
 * Pictures.SaveSheet, which draws the grid and writes it out. The strip owns its pictures and
 * disposes them on saving, so save once, after the last one is taken.
 */
using SkiaSharp;

namespace Zorvik.Playtest;

public static class Pictures
{
    const int Gap = 8, CaptionHeight = 30;

    public static void Save(this SKImage image, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Lays captioned pictures out in rows.</summary>
    public static void SaveSheet(IReadOnlyList<(string Caption, SKImage Image)> cells, string path, int columns = 5)
    {
        var cell = new SKSizeI(360, 640);
        // The row count rounds up: 7 cells in 5 columns make (7 + 4) / 5 = 2 rows.
        var (across, down) = (Math.Min(columns, cells.Count), (cells.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(
            new SKImageInfo(across * (cell.Width + Gap) + Gap, down * (cell.Height + CaptionHeight) + Gap));
        using var face = SKTypeface.FromFile(Path.Combine(new Host().ContentFolder, "fonts", "Nunito_800ExtraBold.ttf"));
        using var font = new SKFont(face, 20);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Palette.Ink.ToSkia());
        foreach (var (index, (caption, image)) in cells.Index())
        {
            var corner = new SKPoint(Gap + index % columns * (cell.Width + Gap), index / columns * (cell.Height + CaptionHeight));
            surface.Canvas.DrawText(caption, corner + new SKPoint(0, 22), SKTextAlign.Left, font, white);
            // Each picture is stretched to the cell, whatever its own proportions.
            surface.Canvas.DrawImage(image, SKRect.Create(corner + new SKPoint(0, CaptionHeight), cell), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        using var sheet = surface.Snapshot();
        sheet.Save(path);
    }
}

/// <summary>Pictures of a walkthrough: its start, its moves, and its win as it plays out.</summary>
sealed class FilmStrip
{
    const int Length = 10, FramesApart = 40;

    readonly List<(string Caption, SKImage Image)> frames = [];
    readonly Session session;
    long lastFrame;

    public FilmStrip(Player player)
    {
        session = player.Session;
        player.Acted += Take;
        session.Stepped += () =>
        {
            // Take resets lastFrame, so a picture taken for an act also puts off the next timed
            // one.
            if (Clock.Frame - lastFrame >= FramesApart) Take();
        };
    }

    public void Take()
    {
        lastFrame = Clock.Frame;
        frames.Add(($"{Scenes.Name}  {Clock.RealTime:0.0} s", session.Picture()));
    }

    /// <summary>Keeps the first and the last few pictures, and spreads the rest evenly between them.</summary>
    public void Save(string path)
    {
        const int Ending = 4, Spread = Length - Ending;
        // With 16 pictures, before is 12: the spread takes 0, 2, 4, 6, 8 and 10, then 12 to 15
        // follow.
        var before = frames.Count - Ending;
        Pictures.SaveSheet(frames.Count <= Length
            ? frames
            : [.. Enumerable.Range(0, Spread).Select(i => frames[i * before / Spread]), .. frames[before..]], path);
        foreach (var (_, image) in frames) image.Dispose();
    }
}
