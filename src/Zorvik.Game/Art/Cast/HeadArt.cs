/*
 * Draws the head without its face, and gives the bounds that Anatomy and Figure need to frame it.
 * Skull stacks the back hair, ears, skull, front hair and beard, taking both layers of hair from
 * Hairdo; Headwear draws the hat separately so that it can be a part of its own. Coordinates start
 * at the middle of the head and y grows downwards, so heights above it are negative. The bounds
 * are written by hand: a taller, wider or lower drawing needs them changed as well.
 */
using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>Skull, hair and hats, drawn around the middle of a head 176 units wide.</summary>
static class HeadArt
{
    /// <summary>How far below the middle the head sits on the shoulders.</summary>
    public const float Neck = 76;

    /// <summary>
    /// Half the width of the frame, not of the skull, which reaches only 88. The widest brim, that
    /// of the straw hat, reaches 138.
    /// </summary>
    public const float HalfWidth = 140;

    /// <summary>
    /// Up is negative, so Min picks the taller of hair and hat: a bun at -144 under a wizard's hat
    /// at -204 gives -204. Hats that fall to 0 leave the answer to the hair, which gives at least
    /// 120 of height. Figure takes its own height from this too.
    /// </summary>
    public static float Top(Person person) => Math.Min(person.Hair switch
    {
        Hair.Bun => -144,
        Hair.Curly => -128,
        _ => -120,
    }, person.Hat switch
    {
        Hat.Party or Hat.Wizard => -204,
        Hat.Chef or Hat.TopHat or Hat.Helmet => -178,
        Hat.Crown or Hat.Cowboy or Hat.Nightcap => -154,
        Hat.Straw or Hat.Tiara or Hat.Police => -134,
        _ => 0,
    });

    /// <summary>
    /// The long beard ends at 174 and the short one at 106, so each fits its limit.
    /// </summary>
    public static float Bottom(Person person) => person.Whiskers == Whiskers.LongBeard ? 176 : 120;

    /// <summary>
    /// Decides two things together: Hairdo draws no hair under such a hat, and Anatomy extends the
    /// hat's box down to 100 instead of -20. A hat that comes down round the face has to be listed
    /// here.
    /// </summary>
    public static bool Encloses(Hat hat) => hat is Hat.Hood or Hat.Helmet;

    /// <summary>
    /// The hat comes last so that it covers the brows and hair where they meet.
    /// </summary>
    public static string Whole(Person person, Mood mood) =>
        Skull(person) + FaceArt.Draw(person, mood) + Headwear(person);

    public static string Skull(Person person)
    {
        var (behind, over) = Hairdo(person);
        var (skin, hair) = (person.Skin, person.HairColor);
        // The skull is drawn over the ears, so only their outer part shows, out to 87 + 17 = 104.
        var ears = Both(Dot(87, 12, 17, skin) + Dot(91, 12, 7, skin.Shade(0.1f)));
        // A baby's circle and lower oval overlap into a head that is widest at the cheeks, 90 to
        // each side.
        var skull = person.Age == Age.Baby
            ? Dot(0, -6, 86, skin) + Oval(0, 28, 90, 60, skin)
            : Slab(88, -88, 86, 80, skin);
        // The switch binds tighter than +, so it applies to Whiskers alone and its result is one
        // more layer. The skin oval that follows reopens the beard around the mouth; its test
        // needs Beard and LongBeard to come after the other Whiskers values. FaceArt draws the
        // moustache, because that goes over the mouth.
        return behind + ears + skull + over + person.Whiskers switch
        {
            Whiskers.Beard => Fill("M-88 4Q-94 104 0 106Q94 104 88 4Q76 44 44 40Q0 22-44 40Q-76 44-88 4Z", hair),
            Whiskers.LongBeard => Fill("M-88 4Q-96 110 0 174Q96 110 88 4Q76 44 44 40Q0 22-44 40Q-76 44-88 4Z", hair),
            _ => "",
        } + (person.Whiskers >= Whiskers.Beard ? Oval(0, 57, 34, 23, skin) : "");
    }

    /// <summary>
    /// Behind goes under the ears and skull, Over on top of them.
    /// </summary>
    static (string Behind, string Over) Hairdo(Person person)
    {
        var (hair, dark) = (person.HairColor, person.HairColor.Shade(0.14f));
        var swept = Fill("M-91 4C-116-136 116-136 91 4Q80-30 44-56Q6-30-66-42Q-84-26-91 4Z", hair);
        var curtains = Fill("M-92 10C-118-138 118-138 92 10Q84-24 60-32T10-62Q-20-36-54-32T-92 10Z", hair);
        var fringe = Fill("M-92 6C-116-136 116-136 92 6L78-38H34L28-56 20-38H-78Z", hair);
        // The not applies to the whole group: these five leave the top of the hair in view, and
        // any other hat covers it.
        var covered = person.Hat is not (Hat.None or Hat.Bow or Hat.Tiara or Hat.Party or Hat.Crown);
        // The first two arms must stay first. An enclosing hat removes all hair, and a covering
        // one flattens spiky or parted hair to the swept shape before their own arms can match. A
        // style without an arm draws nothing.
        return person.Hair switch
        {
            _ when Encloses(person.Hat) => ("", ""),
            Hair.Spiky or Hair.Parted when covered => ("", swept),
            Hair.Curl => ("", Stroke("M10-104C-22-100-26-58-2-56C14-56 16-74 2-76", hair, 8)),
            Hair.Short => ("", swept),
            Hair.Spiky =>
                (Soft("M-50-80Q-52-98-42-108L-20-96Q-12-110 6-114L14-96Q30-106 48-104L46-80Z", hair, 8), swept),
            Hair.Parted => ("", Fill("M-90 8Q-108-70-58-84C-30-122 62-116 80-70Q102-50 90 8L78 4Q78-30 62-46"
                + "Q0-34-46-58Q-76-44-78 4Z", hair)),
            Hair.Curly => (Curls([-105, -75, -45, -15, 15, 45, 75, 105], 92, 34, hair),
                Curls([-68, -42, -14, 14, 42, 68], 76, 27, hair)),
            Hair.Balding => (Both(Dot(82, -26, 24, hair) + Dot(72, -48, 18, hair)),
                Both(Fill("M90 2Q70-14 70-54Q96-44 90 2Z", hair))),
            Hair.Bob => (Both(Fill("M0-100C90-100 112-30 110 50Q108 88 56 84L0 0Z", dark)), fringe),
            Hair.Long => (Both(Fill("M0-100C96-100 108-30 108 30Q134 120 58 110L40 70Z", dark)),
                curtains),
            Hair.Pigtails => (Both(Fill("M84-40C130-62 144-4 130 50C100 44 88 10 84-40Z", hair)),
                fringe + Both(At(93, -38, Oval(0, 0, 9, 17, Palette.Sun), turn: -20))),
            Hair.Ponytail => (Fill("M-60-76C-130-124-146-30-122 50C-96 30-90-10-80-40Z", dark)
                + Dot(-76, -70, 16, Palette.Coral), curtains),
            Hair.Bun => (covered ? "" : Dot(0, -108, 35, dark), curtains),
            _ => ("", ""),
        };
    }

    /// <summary>
    /// Each curl starts straight above the middle and is turned clockwise around it, so 90 degrees
    /// puts it at the right. The highest outer curls, at 15 degrees, reach 92 * cos 15 + 34, about
    /// 123, which fits the 128 that Top allows.
    /// </summary>
    static string Curls(float[] angles, float distance, float radius, Color hair) =>
        Each(angles, angle => At(0, 0, Dot(0, -distance, radius, hair), turn: angle));

    /// <summary>
    /// Anatomy turns a hat about the height -70 and ends its box at -20 unless Encloses holds, so
    /// an ordinary hat has to finish above that.
    /// </summary>
    public static string Headwear(Person person)
    {
        var (cloth, dark) = (person.HatColor, person.HatColor.Shade(0.18f));
        // These three do not follow HatColor; on a crown or a straw hat it colours only the jewel
        // or the band.
        var (gold, straw, leather) = (Palette.Sun, Color.Hex(0xF2CF7E), Color.Hex(0xA9693C));
        // The control points lie at -136, but the curve itself peaks at (2 * -46 + 6 * -136) / 8 =
        // -113.5, so caps and hard hats fit the default top of -120.
        const string dome = "M-95-46C-96-136 96-136 95-46Z";
        // Within an arm, later shapes cover earlier ones: the chef's white puffs leave a rim of
        // the linen ones beneath. The hood's second outline runs against the first, which cuts the
        // opening for the face.
        return person.Hat switch
        {
            Hat.Cap => Fill(dome, cloth) + Dot(0, -112, 7, dark)
                + Soft("M-92-50Q30-70 128-46Q60-32-92-44Z", dark, 12),
            Hat.Crown => Soft("M-58-78L-70-134-32-108 0-140 32-108 70-134 58-78Q0-88-58-78Z", gold)
                + Dot(0, -142, 10, gold) + Both(Dot(70, -136, 9, gold) + Dot(38, -92, 6, Palette.Sky))
                + Dot(0, -100, 10, cloth),
            Hat.Tiara => Soft("M-52-80L-44-108-22-100 0-128 22-100 44-108 52-80Q0-98-52-80Z", gold, 8)
                + Dot(0, -105, 8, cloth),
            Hat.Helmet => Fill("M-8-104C-24-180 60-190 84-130C50-146 26-136 14-104Z", cloth)
                + Fill("M-106 50C-130-164 130-164 106 50Q100 74 72 78Q80 20 72-40H-72Q-80 20-72 78Q-100 74-106 50Z",
                    Steel) + Slab(100, -74, -36, 18, Steel.Shade(0.2f))
                + Each([-48, -24, 0, 24, 48], x => Stroke($"M{x}-63v16", Palette.Ink, 7)),
            Hat.HardHat => Fill(dome, cloth) + Slab(14, -119, -60, 8, dark) + Slab(110, -58, -38, 10, dark),
            Hat.Chef => Both(Dot(54, -124, 40, Linen)) + Dot(0, -130, 46, Linen) + Both(Dot(52, -126, 35, White))
                + Dot(0, -131, 42, White) + Slab(74, -110, -56, 10, White) + Slab(78, -76, -52, 9, Linen),
            Hat.Straw => Oval(0, -58, 138, 24, straw.Shade(0.1f))
                + Fill("M-78-62C-80-154 80-154 78-62Q0-48-78-62Z", straw) + Stroke("M-71-73Q0-60 71-73", cloth, 16),
            Hat.Cowboy => Fill("M-76-60Q-72-170-20-146Q0-136 20-146Q72-170 76-60Z", leather)
                + Slab(75, -90, -62, 4, cloth)
                + Soft("M-132-88Q-100-60 0-68Q100-60 132-88Q132-38 0-46Q-132-38-132-88Z", leather.Shade(0.15f)),
            Hat.Party => Soft("M-42-88L0-180 42-88Q0-74-42-88Z", cloth) + Dot(0, -187, 15, gold)
                + Dot(-16, -102, 7, White) + Dot(17, -112, 7, White) + Dot(-3, -140, 7, White),
            Hat.Nightcap => Fill("M-90-56C-84-170 90-190 128-66L112-60Q102-84 86-90L90-56Z", cloth)
                + Slab(99, -72, -38, 17, Linen) + Dot(120, -52, 19, Linen),
            Hat.Wizard => Oval(0, -58, 134, 21, dark)
                + Soft("M-74-64Q-40-150 0-190Q30-206 62-180Q34-176 34-158L74-64Q0-50-74-64Z", cloth)
                + Star(-14, -96, 1.4f) + Star(12, -140, 0.8f),
            Hat.Police => Soft("M-84-60L-104-96Q0-156 104-96L84-60Z", cloth) + Slab(91, -74, -50, 6, dark)
                + Soft("M-80-50H80Q0-20-80-50Z", Palette.Ink) + Star(0, -96, 1.3f),
            Hat.TopHat => Slab(72, -174, -60, 14, Palette.Ink) + Slab(72, -96, -70, 0, cloth)
                + Slab(112, -74, -52, 11, Palette.Ink),
            Hat.Bow => At(48, -82, Both(Soft("M0 0L30-16V16Z", cloth, 14)) + Dot(0, 0, 11, dark), turn: 24),
            Hat.Hood => Fill("M0-104C70-104 106-60 106 8S66 94 0 94-106 76-106 8-70-104 0-104Z"
                    + "M-48-38C-88-38-88 32-48 32Q0 22 48 32C88 32 88-38 48-38Z", person.Top)
                + Slab(97, -66, -44, 8, cloth) + Stroke("M-98-54q-22 2-30 24M-98-56q-16-16-32-12", cloth, 13),
            _ => "",
        };
    }
}
