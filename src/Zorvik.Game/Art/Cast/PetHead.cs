/*
 * Builds the SVG of a head as one string, later pieces covering earlier ones. Draw takes the face
 * of the species, then adds the cheeks, brows, eyes and drop that all species share. The face
 * methods call Mouth themselves, because each nose must lie over it. Each part reads the mood for
 * itself, so a new mood has to be considered in every switch, or it falls to the neutral arm.
 */
using static Zorvik.Game.Art.PetMood;
using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>Draws a pet's head from the front, around the origin. Pairs are given for the right side.</summary>
readonly struct PetHead(Pet pet, PetMood mood)
{
    /// <summary>
    /// Shared with PetBody, which gives it to the mouse's paws and tail.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xFFA9B0);
    /// <summary>
    /// Nose also colours the tongue in Mouth, while the dog's own nose is Ink.
    /// </summary>
    static readonly Color Nose = Color.Hex(0xF0707F), Throat = Color.Hex(0x8B2C3C);

    /// <summary>Degrees by which the ears sink.</summary>
    int Droop => mood switch { Sad or Scared or Fainted => 20, Angry or Asleep => 10, _ => 0 };

    public string Draw() =>
        pet.Species switch { PetSpecies.Cat => Cat(), PetSpecies.Dog => Dog(), _ => Mouse() }
        + Both(Faint(0.35f, Oval(55, 19, 15, 11, Palette.Coral)) + Brow()) + Eyes() + Drop();

    /// <summary>
    /// The ears come first, so the head hides their roots. A positive turn tips the right ear
    /// outwards, and the mirror image does the same on the left.
    /// </summary>
    string Cat() =>
        Both(At(40, -30, Fill("M-26-28Q0-64 24-72Q34-74 36-64Q42-30 32 6z", pet.Fur)
            + Soft("M-2-28L22-53Q26-34 23-15z", Pink, 4), turn: Droop))
        + Fill("M0-68C50-68 86-36 86 10C86 50 48 68 0 68S-86 50-86 10C-86-36-50-68 0-68z", pet.Fur)
        + Stroke("M0-63v22M-19-60l2 14M19-60l-2 14", pet.Markings, 8)
        + Oval(0, 36, 39, 29, pet.Belly) + Whiskers() + Mouth()
        + Fill("M-8 10H8q6 2 2 7L2 24H-2L-10 17q-4-5 2-7z", Nose);

    string Dog()
    {
        // These ears hang, so a negative turn swings them out and up. Droop / 3 is a whole-number
        // division: 20 gives 6 degrees and 10 gives 3.
        var lift = mood is Surprised or Happy ? -16 : Droop / 3;
        var ear = Fill("M-10-4C28-24 54 26 52 66C51 96 20 98 16 70C13 42 8 16-10-4z", pet.Fur.Shade(0.38f));
        // The eye patch stands outside Both and so marks one side only.
        return Fill("M0-78C50-78 76-46 76 4C76 48 46 68 0 68S-76 48-76 4C-76-46-50-78 0-78z", pet.Fur)
            + Oval(34, -10, 23, 27, pet.Markings)
            + Fill("M-7-77H7Q6-20 18 0Q44 12 44 38Q42 68 0 68T-44 38Q-44 12-18 0Q-6-20-7-77z", pet.Belly)
            + Both(At(52, -66, ear, turn: lift))
            + Mouth() + Fill("M0 3Q17 3 17 11Q15 24 0 25Q-15 24-17 11Q-17 3 0 3z", Palette.Ink);
    }

    /// <summary>
    /// The ears turn around the centre of the head and not their own root: at 10 degrees one slides
    /// from (62, -58) to about (71, -46). The teeth show in just the two moods for which Mouth
    /// returns the plain lips, which are then drawn over them.
    /// </summary>
    string Mouse() =>
        Both(At(0, 0, Dot(62, -58, 48, pet.Fur) + Dot(64, -60, 33, Pink), turn: Droop / 2))
        + Fill("M0-62C46-62 76-28 76 12C76 46 36 68 0 68S-76 46-76 12C-76-28-46-62 0-62z", pet.Fur)
        + Oval(0, 38, 35, 28, pet.Belly) + Whiskers()
        + (mood is Calm or Asleep ? Fill("M-9 33H9V48q0 3-3 3H-6q-3 0-3-3z", White) : "")
        + Mouth() + Oval(0, 15, 12, 10, Nose);

    string Whiskers() => Both(Stroke("M70 26l34-5M68 39l32 7", pet.Fur.Shade(0.42f), 4));

    /// <summary>
    /// The highlights stay outside Both so that the light comes from one side: each lies 3 to the
    /// right of its eye's centre, at -32 + 3 and 32 + 3.
    /// </summary>
    string Eyes() => mood switch
    {
        Happy => Both(Stroke("M20-4q12-20 24 0", pet.Eyes, 7)),
        Asleep => Both(Stroke("M20-8q12 14 24 0", pet.Eyes, 7)),
        Fainted => Both(Stroke("M23-17l18 18m0-18l-18 18", pet.Eyes, 7)),
        Surprised or Scared => Both(Oval(32, -10, 17, 19, White) + Dot(31, -9, mood == Scared ? 6 : 9, Palette.Ink)),
        _ => Both(Oval(32, -8, 10, 13.5f, pet.Eyes)) + Dot(-29, -13, 3.6f, White) + Dot(35, -13, 3.6f, White),
    };

    /// <summary>
    /// The inner end, at the smaller x, rises for Sad and Scared and sinks for Angry.
    /// </summary>
    string Brow() => mood switch
    {
        Sad => Stroke("M46-27l-22-9", pet.Eyes, 6),
        Scared => Stroke("M48-34l-22-9", pet.Eyes, 6),
        Angry => Stroke("M46-31l-27 13", pet.Eyes, 7),
        Surprised => Stroke("M24-39q10-7 20 0", pet.Eyes, 6),
        _ => "",
    };

    string Mouth()
    {
        // Made ahead of the switch because Happy lays these lips over the open mouth, while Calm
        // and Asleep use them alone.
        var lips = Stroke("M-22 32Q-11 44 0 30Q11 44 22 32M0 22v8", Palette.Ink, 5);
        // Hungry opens down to about y = 69, past the chin at 68, so a patch of belly fur reaching
        // 75 goes under it; Pet.Head leaves room to 76.
        return mood switch
        {
            Happy => Fill("M-18 36L0 31L18 36a18 24 0 0 1-36 0z", Throat) + Oval(0, 53, 10, 7, Nose) + lips,
            Sad => Stroke("M-15 47q15-17 30 0M0 22v15", Palette.Ink, 5),
            Angry => Fill("M-24 52q0-21 24-21t24 21z", Throat) + Both(Fill("M6 31l12 4l-7 12z", White)),
            Surprised => Oval(0, 45, 11, 14, Throat),
            Scared => Stroke("M-22 46l9-8l9 8l8-8l9 8l9-8", Palette.Ink, 5),
            Hungry => Oval(0, 46, 36, 29, pet.Belly)
                + Fill("M-24 28H24q6 0 6 7C30 80-30 80-30 35q0-7 6-7z", Throat) + Oval(0, 59, 16, 10, Nose),
            Fainted => Stroke("M7 45v10", Nose, 17) + Stroke("M-17 40q17-6 34 0M0 22v14", Palette.Ink, 5),
            _ => lips,
        };
    }

    /// <summary>A tear, or a bead of sweat.</summary>
    string Drop() => mood switch
    {
        Sad => Fill("M-42 6q-16 26 0 28q16-2 0-28z", Palette.Sky),
        Scared => Fill("M64-48q-16 26 0 28q16-2 0-28z", Palette.Sky),
        _ => "",
    };
}
