namespace Zorvik.Game.Art;

/// <summary>The few SVG shapes that people and pets are drawn with. As in SVG, y points down.</summary>
static class Sketch
{
    public static readonly Color White = Color.White, Linen = Color.Hex(0xECEAF4), Steel = Color.Hex(0xB4BDD1);

    public static string Fill(string path, Color color) => $"<path d='{path}' fill='{color}'/>";

    public static string Stroke(string path, Color color, float width) =>
        $"<path d='{path}' fill='none' stroke='{color}' stroke-width='{width}'/>";

    /// <summary>A sleeve or trouser leg: round at its joint, the origin, and cut straight at its end.</summary>
    public static string Tube(string path, Color color, float width) =>
        $"<g stroke-linecap='butt'>{Stroke(path, color, width)}</g>{Dot(0, 0, width / 2, color)}";

    /// <summary>A filled path with its corners rounded off.</summary>
    public static string Soft(string path, Color color, float rounding = 10) =>
        $"<path d='{path}' fill='{color}' stroke='{color}' stroke-width='{rounding}'/>";

    public static string Oval(float x, float y, float rx, float ry, Color color) =>
        $"<ellipse cx='{x}' cy='{y}' rx='{rx}' ry='{ry}' fill='{color}'/>";

    public static string Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    /// <summary>A rounded rectangle across the middle.</summary>
    public static string Slab(float halfWidth, float top, float bottom, float radius, Color color) =>
        $"<rect x='{-halfWidth}' y='{top}' width='{2 * halfWidth}' height='{bottom - top}' rx='{radius}' "
        + $"fill='{color}'/>";

    public static string At(float x, float y, string svg, float turn = 0, float scale = 1) =>
        $"<g transform='translate({x} {y}) rotate({turn}) scale({scale})'>{svg}</g>";

    public static string Faint(float opacity, string svg) => $"<g opacity='{opacity}'>{svg}</g>";

    /// <summary>A drawing and its mirror image.</summary>
    public static string Both(string svg) => $"{svg}<g transform='scale(-1 1)'>{svg}</g>";

    public static string Each(IEnumerable<float> values, Func<float, string> draw) =>
        string.Concat(values.Select(draw));

    public static string Star(float x, float y, float scale = 1) =>
        At(x, y, Soft("M0-12L4-4 12-3 6 3 7 11 0 7-7 11-6 3-12-3-4-4Z", Palette.Sun, 4), scale: scale);

    public static Rect Frame(float halfWidth, float top, float bottom) =>
        new((-halfWidth, top), (2 * halfWidth, bottom - top));

    public static Sprite ToSprite(string svg, Rect box, string name = "person") => Sprite.FromSvg(
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{box.Min.X} {box.Min.Y} {box.Size.X} {box.Size.Y}'>"
        + $"<g stroke-linecap='round' stroke-linejoin='round'>{svg}</g></svg>", name);
}
