/*
 * Paints the clothed trunk as an SVG string, layer upon layer, in a space whose origin is the
 * middle of the hips: the neck lies at negative y and skirts hang into positive y. Draw picks a
 * recipe of small garment pieces, which size themselves by the chest, torso and leg of the
 * person's age. Many heights are shares of the neck's y, so that one recipe fits every age. The
 * height of the hips matters only to Hem, whose result stays at least 22 above the ground.
 */
using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>The dressed trunk, drawn from hips that are <paramref name="hips"/> above the ground.</summary>
sealed class TorsoArt(Person person, float hips)
{
    /// <summary>
    /// For an adult w is 68, neck is -186 and leg is 200, which puts Waist at about -67.
    /// </summary>
    readonly float w = person.Physique.Chest, neck = -person.Physique.Torso, leg = person.Physique.Leg;
    /// <summary>
    /// Outfit gives suits and pyjamas trousers of this same 0.15 shade. Change both together, or
    /// the seat and the legs no longer match.
    /// </summary>
    readonly Color top = person.Top, dark = person.Top.Shade(0.15f), bottom = person.Bottom;

    float Waist => neck * 0.36f;

    /// <summary>
    /// The last arm serves Romper alone. In Trunks the bare skin ends at -14 while the seat reaches
    /// down to 26, which leaves the cloth visible.
    /// </summary>
    public string Draw() => person.Clothes switch
    {
        Clothes.Tee => Seat(bottom) + Shirt(top) + Neckline(dark),
        Clothes.Jumper => Seat(bottom) + Shirt(top) + Slab(w, -18, 0, 7, dark) + Neckline(dark),
        Clothes.Dress => Skirt(top, 0.42f, 26) + Collar(White),
        Clothes.Gown => Skirt(top, 0.98f, 62) + Neckline(White) + Dot(0, Waist, 12, Palette.Sun),
        Clothes.Suit => Seat(dark) + Shirt(top, 14) + Lapels(White, dark) + Tie() + Buttons(dark, 0.34f, 0.16f),
        Clothes.Overalls => Shirt(top) + Neckline(dark) + Bib(bottom) + Slab(w, Waist + 20, 26, 20, bottom)
            + Both(Dot(w * 0.42f, neck * 0.54f, 7, Palette.Sun))
            + Slab(18, Waist - 8, Waist + 20, 8, bottom.Shade(0.2f)),
        Clothes.Apron => Shirt(top) + Neckline(dark) + Bib(Linen) + Slab(w - 4, Waist, Hem(0.3f), 16, Linen)
            + Slab(28, -26, 6, 10, White),
        Clothes.Coat => Shirt(Linen, Hem(0.3f)) + Lapels(top, White) + Buttons(Steel, 0.22f, 0.06f)
            + Both(Stroke($"M26 0H{w - 16}", White, 9)),
        Clothes.Uniform => Seat(bottom) + Shirt(top) + Collar(dark) + Buttons(dark, 0.62f, 0.44f, 0.26f)
            + Star(w * 0.42f, neck * 0.58f) + Belt(Palette.Ink, -12),
        Clothes.Pyjamas => Seat(dark) + Shirt(top, 8) + Neckline(dark)
            + Each([0.62f, 0.4f, 0.18f], y => Slab(w, neck * y, neck * (y - 0.1f), 0, Linen)),
        Clothes.Armour => Shirt(Steel, 16) + Slab(w * 0.56f, neck + 14, Hem(0.25f), 14, top) + Neckline(Steel)
            + Star(0, neck * 0.52f, 1.7f) + Belt(HairColors.Brown, -20),
        Clothes.Robe => Skirt(top, 0.96f, 22) + Slab(9, neck + 20, Hem(0.96f) + 6, 4, Palette.Sun)
            + Neckline(Palette.Sun),
        Clothes.Trunks => Seat(bottom) + Shirt(person.Skin, -14) + Dot(0, -38, 4, person.Skin.Shade(0.2f)),
        Clothes.Swimsuit => Slab(w, -60, 26, 40, top) + Shirt(top, -14) + Oval(0, neck + 14, 36, 26, person.Skin),
        _ => Slab(w, neck, 24, w - 6, top)
            + Soft($"M{6 - w}-10H{w - 6}Q{w - 14} 22 0 24Q{14 - w} 22 {6 - w}-10Z", White)
            + Oval(0, neck + 18, 34, 36, White) + Dot(0, neck + 34, 7, Palette.Sun),
    };

    /// <summary>A hem a share of the way down the legs, which stays off the ground when they bend.</summary>
    float Hem(float share) => Math.Min(leg * share, hips - 22);

    string Seat(Color color) => Slab(w - 8, -30, 26, 12, color);

    /// <summary>
    /// The first slab rounds the shoulders by 44; the second starts 44 lower and fills out the
    /// corners that the first would round at the hem. A negative hem ends above the hips.
    /// </summary>
    string Shirt(Color color, float hem = 0) =>
        Slab(w, neck, hem, 44, color) + Slab(w, neck + 44, hem, 10, color);

    string Skirt(Color color, float length, float flare)
    {
        var (x, y) = (w + flare, Hem(length) - 6);
        // The middle of the curve hangs 11 below its ends, half way to the control point. The same
        // path is stroked again as the dark trim.
        var hem = $"M{-x} {y}Q0 {y + 22} {x} {y}";
        // Goes on from the end of hem without a move command, so the two form one closed outline
        // only when joined in that order.
        var sides = $"Q{x - 8} {Waist + 50} {w - 6} {Waist}H{6 - w}Q{8 - x} {Waist + 50} {-x} {y}Z";
        // The bodice runs 30 below the waist, under the skirt, so that no gap shows; the belt then
        // covers the seam.
        return Shirt(color, Waist + 30) + Soft(hem + sides, color)
            + Stroke(hem, dark, 13) + Slab(w + 1, Waist - 8, Waist + 8, 6, dark);
    }

    /// <summary>
    /// The opening is smaller than the trim and sits 4 higher, which leaves the trim 9 wide at the
    /// bottom but only 1 at the top.
    /// </summary>
    string Neckline(Color trim) =>
        Oval(0, neck + 10, 34, 25, trim) + Oval(0, neck + 6, 25, 20, person.Skin.Shade(0.12f));

    string Collar(Color color) => Both(At(19, neck + 17, Oval(0, 0, 22, 15, color), turn: -18));

    string Lapels(Color shirt, Color lapel) =>
        Fill($"M-30 {neck}H30L0 {Waist}Z", shirt) + Stroke($"M-32 {neck + 10}L0 {Waist}L32 {neck + 10}", lapel, 11);

    string Tie() => Soft($"M0 {neck + 14}L8 {neck * 0.6f}L0 {neck * 0.52f}L-8 {neck * 0.6f}Z", Palette.Coral, 7);

    /// <summary>
    /// Heights are shares of the way from hips to neck: 0.34 puts an adult's button at about -63.
    /// </summary>
    string Buttons(Color color, params float[] heights) => Each(heights, y => Dot(0, neck * y, 6, color));

    string Belt(Color color, float y) =>
        Slab(w + 1, y - 10, y + 10, 5, color) + Slab(13, y - 12, y + 12, 5, Palette.Sun);

    /// <summary>
    /// The straps run down to the waist, and the panel, drawn later, covers their lower part.
    /// </summary>
    string Bib(Color color) =>
        Both(Stroke($"M{w * 0.44f} {neck + 10}V{Waist}", color, 14)) + Slab(w * 0.6f, neck * 0.62f, 0, 10, color);
}
