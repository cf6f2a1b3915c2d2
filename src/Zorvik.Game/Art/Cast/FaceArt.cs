/*
 * Builds a face as a string of SVG shapes around the middle of the head, with y growing downwards.
 * Draw asks Features for the eyes, brow, mouth and extras of the mood, then adds what depends on
 * the person: cheeks, age lines, mask, moustache, nose and lenses. Later shapes cover earlier
 * ones, so the order of joining is part of the drawing. HeadArt.Whole lays the result over the
 * skull, while Anatomy makes it a part that moves by itself.
 */
using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>The face of each mood, in the head's own space.</summary>
static class FaceArt
{
    // The right eyebrow; the left is its mirror image.
    const string Level = "M23-23q11-6 22 1", Lifted = "M22-28q12-8 23 2", Worried = "M20-28q10 9 26 9",
        Cross = "M17-14l29-12", Low = "M21-16q12-3 24 0";

    /// <summary>
    /// Water colours the goggles' glass as well as tears and sweat.
    /// </summary>
    static readonly Color Ink = Palette.Ink, Throat = Color.Hex(0x8B2C3C), Tongue = Color.Hex(0xFF8A85),
        Water = Color.Hex(0x6CC4FA);

    public static string Draw(Person person, Mood mood)
    {
        var baby = person.Age == Age.Baby;
        var (eyes, brow, mouth, extra) = Features(person, mood);
        var flush = mood == Mood.Sick ? Palette.Leaf : Palette.Coral;
        // Anger, love and sickness double the strength of the cheeks from 0.3 to 0.6.
        var cheeks = Faint(mood is Mood.Angry or Mood.InLove or Mood.Sick ? 0.6f : 0.3f,
            Both(baby ? Oval(58, 38, 19, 15, flush) : Oval(57, 32, 15, 11, flush)));
        var brows = Both(Stroke(brow, baby ? person.Skin.Shade(0.3f) : person.HairColor.Shade(0.25f), 6));
        var lines = person.Age == Age.Elder ? Both(Stroke("M58 4l9-3M58 12l9 3", person.Skin.Shade(0.16f), 3)) : "";
        // The white holes are centred on (33, 6) and its mirror image, where open eyes sit, so the
        // mask has to come before the eyes.
        var mask = person.Eyewear == Eyewear.Mask
            ? Slab(89, -12, 18, 6, Ink) + Both(Oval(35, 5, 38, 29, Ink)) + Both(Oval(33, 6, 20, 19, White))
            : "";
        // A beard gets this moustache too, since only Whiskers.None leaves it out.
        var moustache = person.Whiskers == Whiskers.None
            ? ""
            : Both(Fill("M0 31Q22 22 32 36Q38 42 46 38Q34 58 0 44Z", person.HairColor));
        // The comparison relies on the order of the Whiskers enum: from Beard on, the cheeks are
        // dropped, as they would paint over the beard already drawn with the skull. A moustache
        // pushes the mouth down by 7, and the nose is drawn on top of it.
        return (person.Whiskers >= Whiskers.Beard ? "" : cheeks) + lines + mask + brows + At(0, baby ? 6 : 0, eyes)
            + At(0, moustache == "" ? 0 : 7, mouth) + moustache
            + Oval(0, 26, baby ? 6 : 9, baby ? 4 : 6.5f, person.Skin.Shade(0.14f)) + Lenses(person.Eyewear) + extra;
    }

    /// <summary>
    /// The brow comes back as a bare path because Draw picks its colour; the other three are
    /// finished drawings.
    /// </summary>
    static (string Eyes, string Brow, string Mouth, string Extra) Features(Person person, Mood mood)
    {
        var lashes = person.Lashes ? Both(Stroke("M40 1q6 1 10-3", Ink, 3.5f)) : "";
        var size = person.Age == Age.Baby ? 1.2f : 1;
        // Each places both eyes unmirrored, so the highlights fall on the same side. An offset
        // moves the pair together and turns the gaze: Thinking uses (5, -4) to look up and to the
        // right. Lashes belong to this eye only and move with it.
        string Open(float x = 0, float y = 0) => At(x, y, lashes + Each([-33, 33], eye =>
            At(eye, 6, Oval(0, 0, 9.5f, 13, Ink) + Dot(3, -5, 3.6f, White), scale: size)));
        string Wide(float pupil) => Both(Oval(33, 4, 17, 20, White) + Dot(32, 5, pupil, Ink));
        var squeezed = Both(Line("M44-3L23 6 44 14"));
        // The lower half of an open eye, under a straight lid.
        var drooping = Both(Fill("M24 4h19a9.5 13 0 0 1-19 0Z", Ink) + Line("M21 3h25"));
        var spirals = Both(Stroke("M33 6a3 3 0 0 1 6 0a7 7 0 0 1-14 0a11 11 0 0 1 22 0a15 15 0 0 1-25 11", Ink, 4.5f));
        var frown = Line("M-16 58q16-16 32 0");
        // Each t mirrors the previous control point, so the three arcs go up, down and up.
        var wobble = Line("M-21 54q7-9 14 0t14 0 14 0");
        var tooth = person.Age == Age.Baby ? Slab(6, 42, 51, 3, White) : Fill("M-20 42h40q0 8-8 8h-24q-8 0-8-8", White);
        // Laughing enlarges this about the face's origin, not the mouth, so it also lifts it by 8:
        // the top edge goes from 43 to 43 * 1.17 - 8 = 42.3, and the bottom from 67 to 70.4.
        var grin = Soft("M-23 43h46a23 24 0 0 1-46 0Z", Throat, 5) + Oval(0, 62, 12, 7, Tongue) + tooth;

        // Anatomy frames the face from HeadArt.Top down to 90 and HeadArt.HalfWidth to each side,
        // so extras must fit in there. The largest thinking bubble reaches x = 125 + 11 = 136,
        // against a limit of 140. A mood without an arm gets the calm face.
        return mood switch
        {
            Mood.Happy => (Open(), Lifted, grin, ""),
            Mood.Laughing => (Both(Line("M21 10q12-20 24 0")), Lifted, At(0, -8, grin, scale: 1.17f), ""),
            Mood.Sad => (Open(0, 2), Worried, frown, Drop(-46, 20)),
            Mood.Crying => (Both(Stroke("M42 16q10 20 8 46", Water, 14)) + squeezed, Worried,
                Soft("M-22 68C-24 32 24 32 22 68Z", Throat, 6) + Oval(0, 65, 13, 6, Tongue),
                Both(At(78, 14, Drop(0, 0), turn: -60))),
            Mood.Angry => (Open(0, 2), Cross, Slab(24, 43, 65, 11, Throat) + Slab(20, 47, 61, 7, White),
                At(108, -92, Each([0, 90, 180, 270], a => At(0, 0, Stroke("M6-18q0 12 12 12", Palette.Coral, 6), a)))),
            Mood.Surprised => (Wide(9), Lifted, Oval(0, 57, 12, 15, Throat), ""),
            Mood.Scared => (Wide(5), Worried, Soft("M-24 64Q-22 42 0 44T24 64Q0 58-24 64Z", Throat, 7)
                + Slab(14, 43, 51, 3, White), Drop(72, -34) + Both(Stroke("M116-50q10 14 8 30", Water, 5))),
            Mood.Asleep => (Both(Line("M21 6q12 13 24 0")), Level, Oval(0, 54, 7, 8, Throat),
                Stroke("M92-78h13l-13 15h13M108-112h20l-20 22h20", Palette.Sky, 6)),
            Mood.Sick => (drooping, Worried, wobble,
                Stroke("M8 55l46 12", White, 9) + Stroke("M16 57l22 6", Palette.Coral, 3.5f)),
            Mood.Thinking => (Open(5, -4), Level, Line("M-6 54l24-5"),
                Dot(100, -72, 5, Steel) + Dot(111, -87, 7, Steel) + Dot(125, -106, 11, Steel)),
            Mood.InLove => (Both(Heart(34, 6, 1.1f)), Lifted, grin, Heart(114, -92, 1) + Heart(-114, -76, 0.7f)),
            Mood.Dizzy => (spirals, Worried, wobble, Star(-100, -88) + Star(106, -92, 1.2f) + Star(-122, -54, 0.7f)),
            Mood.Hungry => (Open(0, -2), Lifted,
                Soft("M-30 42Q0 36 30 42C32 88-32 88-30 42Z", Throat, 7) + Oval(0, 69, 17, 9, Tongue), Drop(33, 58)),
            Mood.Sweating => (Open(), Worried, wobble, Drop(68, -36) + Drop(-72, -16) + Drop(112, -66)),
            Mood.Sly => (At(6, 0, drooping), Cross, Line("M-14 52q22 8 36-10"), ""),
            Mood.Bored => (At(0, 3, drooping), Low, Line("M-15 54h30"), ""),
            _ => (Open(), Level, Line("M-17 47q17 16 34 0"), ""),
        };
    }

    /// <summary>
    /// A mask yields nothing here because Draw has already put it beneath the eyes. The glints of
    /// the sunglasses stay outside Both so that they slant the same way.
    /// </summary>
    static string Lenses(Eyewear eyewear) => eyewear switch
    {
        Eyewear.Glasses => Both(Stroke("M9 6a25 24 0 1 0 50 0a25 24 0 1 0-50 0Q5 0 0 1M59 2l27-4", Ink, 4.5f)),
        Eyewear.Sunglasses => Both(Soft("M12-8H60Q62 24 36 24T12-8Z", Ink, 8) + Stroke("M0-5H86", Ink, 7))
            + Stroke("M-46 8l10-10M26 8l10-10", Steel, 4),
        Eyewear.Goggles => Faint(0.35f, Slab(66, -22, 28, 24, Water))
            + Both(Stroke("M0-22H42C76-22 76 30 42 30Q16 30 0 14M70 2H88", Palette.Sun, 9)),
        _ => "",
    };

    static string Line(string path) => Stroke(path, Ink, 6.5f);

    /// <summary>
    /// The point (x, y) is the tip, and the drop hangs 27 below it. Crying turns it by -60 degrees
    /// about that tip, which swings the round end outwards.
    /// </summary>
    static string Drop(float x, float y) => At(x, y, Fill("M0 0C16 20 8 27 0 27S-16 20 0 0Z", Water));

    static string Heart(float x, float y, float scale) =>
        At(x, y, Fill("M0 16C-32-4-12-26 0-9C12-26 32-4 0 16Z", Color.Hex(0xF0435F)), scale: scale);
}
