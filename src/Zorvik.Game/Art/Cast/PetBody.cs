/*
 * Builds the SVG of a whole animal as one string in which later pieces cover earlier ones, so the
 * order of each sum is the order of depth, starting with the tail. Draw picks a method by pose,
 * and these place shared parts: Trunk, Leg, Tail and a PetHead. They work at the cat's size with
 * negative y upwards, and Pet scales the result per species. Mood shapes the head and tail, and
 * decides how the animal lies.
 */
using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>Draws a whole pet, with the ground at y = 0.</summary>
readonly struct PetBody(Pet pet, PetMood mood)
{
    bool IsMouse => pet.Species == PetSpecies.Mouse;

    Color Paws => IsMouse ? PetHead.Pink : pet.Belly;

    /// <summary>
    /// In a jump the head is added outside the turned group, so the body tips up by 14 degrees and
    /// the head by only 4. Fainted puts the animal on its back in the Lie pose alone.
    /// </summary>
    public string Draw(PetPose pose) => pose switch
    {
        PetPose.Sit => Sitting(),
        PetPose.Stand => OnAllFours(hind: (-66, -34), fore: (56, 24), paws: -14) + Head(54, -150),
        PetPose.Walk => OnAllFours(hind: (-92, -24), fore: (82, 8), paws: -14) + Head(54, -150, tilt: 4),
        PetPose.Jump =>
            At(14, -10, OnAllFours(hind: (-128, -98), fore: (128, 96), paws: -38), turn: -14)
            + Head(58, -160, tilt: -4),
        _ => mood == PetMood.Fainted ? OnItsBack() : Lying(),
    };

    string Sitting() =>
        At(-66, -24, Tail())
        + Both(Oval(46, -36, 30, 34, pet.Markings) + Oval(58, -12, 23, 12, Paws))
        + Fill("M-36-120H36Q62-70 54-28Q50-4 26-4H-26Q-50-4-54-28Q-62-70-36-120z", pet.Fur)
        + Stroke("M0-40V-8", pet.Markings, 8) + Fill("M-32-96H32C34-60 14-44 0-38C-14-44-34-60-32-96z", pet.Belly)
        + Both(Oval(20, -13, 18, 13, Paws)) + Head(0, -156);

    /// <summary>Each pair gives the x of the near paw and of the far one.</summary>
    string OnAllFours((int Near, int Far) hind, (int Near, int Far) fore, int paws) =>
        At(-78, -92, Tail())
        + Leg((-48, -66), (hind.Far, paws), pet.Markings) + Leg((34, -66), (fore.Far, paws), pet.Markings)
        + At(0, -80, Trunk())
        + Leg((-64, -70), (hind.Near, paws), pet.Fur) + Leg((50, -70), (fore.Near, paws), pet.Fur);

    /// <summary>
    /// The last two paws come after the head, so the chin rests behind them. The foreleg's stroke,
    /// 32 wide around y = -16, just touches the ground.
    /// </summary>
    string Lying() =>
        At(-84, -34, Tail()) + At(-8, -42, Trunk())
        + Oval(-58, -32, 34, 30, pet.Markings) + Oval(-46, -12, 26, 12, Paws)
        + Stroke("M22-16H86", pet.Fur, 32) + Head(60, -90, tilt: mood == PetMood.Asleep ? 8 : 0)
        + Oval(24, -13, 22, 13, Paws) + Oval(96, -13, 22, 13, Paws);

    /// <summary>
    /// Turning the trunk by 180 degrees brings the belly to the top. PetHead is used without Head,
    /// which leaves out the collar or neck shadow.
    /// </summary>
    string OnItsBack() =>
        At(-104, -30, Tail())
        + Leg((-76, -50), (-80, -130), pet.Markings) + Leg((-8, -50), (2, -134), pet.Markings)
        + At(-44, -42, Trunk(), turn: 180)
        + Leg((-94, -56), (-118, -114), pet.Fur) + Leg((-18, -56), (-34, -122), pet.Fur)
        + At(74, -72, new PetHead(pet, mood).Draw(), turn: 8);

    /// <summary>The body from the side, around the origin.</summary>
    string Trunk() =>
        Stroke("M-50 0H32", pet.Fur, 84) + Fill("M-46 42Q-10 6 34 42z", pet.Belly) + pet.Species switch
        {
            PetSpecies.Cat => Stroke("M-60-35l4 18M-38-37l2 24M-16-37v18", pet.Markings, 9),
            PetSpecies.Dog => Fill("M-62-40Q-56-42-50-42H-8C-6-2-66 0-62-40z", pet.Markings),
            _ => "",
        };

    /// <summary>
    /// The paw reaches 14 below its centre, so one placed at y = -14 stands exactly on the ground.
    /// </summary>
    string Leg((int X, int Y) hip, (int X, int Y) paw, Color fur) =>
        Stroke($"M{hip.X} {hip.Y}L{paw.X} {paw.Y}", fur, IsMouse ? 22 : 27)
        + Oval(paw.X, paw.Y, 17, 14, Paws);

    /// <summary>Grows from the origin to the left: raised in good spirits, low otherwise.</summary>
    string Tail()
    {
        // Angry and Hungry keep the tail up too. The dog has one shape for both: a turn of -42
        // degrees takes its tip from (-56, -66) to about (-86, -12).
        var low = mood is PetMood.Sad or PetMood.Scared or PetMood.Asleep or PetMood.Fainted;
        return pet.Species switch
        {
            PetSpecies.Cat when low =>
                Stroke("M0 0Q-30 14-68 8", pet.Fur, 22) + Stroke("M-58 9l-12-1", pet.Markings, 22),
            PetSpecies.Cat =>
                Stroke("M0 0C-66 0-38-54-56-84", pet.Fur, 22) + Stroke("M-53-78l-7-12", pet.Markings, 22),
            PetSpecies.Dog => At(0, 0, Fill("M4 12C-44 12-66-24-56-66C-40-40-24-22 8-18z", pet.Fur)
                + Fill("M-57-32Q-60-48-56-66Q-48-53-39-43z", pet.Belly), turn: low ? -42 : 0),
            _ => Stroke(low ? "M0 0Q-24 22-48 10T-84 12" : "M0 0C-70 10-30-56-60-72Q-78-78-80-58", PetHead.Pink, 10),
        };
    }

    /// <summary>
    /// The neck shares the head's group, so both tilt together, and comes first so that the head
    /// covers its top.
    /// </summary>
    string Head(int x, int y, int tilt = 0) => At(x, y, Neck() + new PetHead(pet, mood).Draw(), turn: tilt);

    /// <summary>
    /// The band's curve is lowest at y = 70, just under the chin at 68, and so stays visible.
    /// </summary>
    string Neck() => pet.Collar is { } collar
        ? Stroke("M-38 60Q0 80 38 60", collar, 14) + Dot(0, 80, 9, Palette.Sun)
        : Faint(0.12f, Oval(-4, 60, 30, 14, Palette.Ink));
}
