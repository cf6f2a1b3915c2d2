namespace Zorvik.Game.Art;

public enum PetSpecies { Cat, Dog, Mouse }

public enum PetMood { Calm, Happy, Sad, Angry, Surprised, Scared, Asleep, Hungry, Fainted }

/// <summary>A sitting pet faces the player and the others head right. One that lies fainted is on its back.</summary>
public enum PetPose { Sit, Stand, Walk, Jump, Lie }

/// <summary>The recurring animals. Vary one with <c>with { Fur = ... }</c>.</summary>
public static class Pets
{
    public static readonly Pet Cat = new(PetSpecies.Cat, Color.Hex(0xFFA64D), Color.Hex(0xFFE3BA));

    public static readonly Pet Dog =
        new(PetSpecies.Dog, Color.Hex(0xCE9460), Color.Hex(0xF7E0BE)) { Collar = Palette.Coral };

    public static readonly Pet Mouse = new(PetSpecies.Mouse, Color.Hex(0xB3AEC6), Color.Hex(0xE2DDEE));
}

/// <summary>An animal that can be drawn in any mood and pose.</summary>
/// <param name="Belly">The lighter fur of the chest, muzzle and paws.</param>
public sealed record Pet(PetSpecies Species, Color Fur, Color Belly)
{
    /// <summary>Very dark fur needs lighter eyes.</summary>
    public Color Eyes { get; init; } = Palette.Ink;

    public Color? Collar { get; init; }

    /// <summary>The tone of stripes, patches and the legs on the far side.</summary>
    internal Color Markings => Fur.Shade(0.16f);

    /// <summary>All species are drawn at the size of the cat, then scaled by this.</summary>
    float Scale => Species switch { PetSpecies.Dog => 1.25f, PetSpecies.Mouse => 0.5f, _ => 1 };

    /// <summary>The whole animal. Every look has the same frame, with the feet at its bottom centre.</summary>
    public Sprite Look(PetMood mood = PetMood.Calm, PetPose pose = PetPose.Sit) =>
        Framed(new PetBody(this, mood).Draw(pose), halfWidth: 200, top: -272, bottom: 0);

    /// <summary>The head alone, at the size it has on the body.</summary>
    public Sprite Head(PetMood mood = PetMood.Calm) =>
        Framed(new PetHead(this, mood).Draw(), halfWidth: 128, top: -112, bottom: 76);

    Sprite Framed(string drawing, float halfWidth, float top, float bottom) => Sketch.ToSprite(
        Sketch.At(0, 0, drawing, scale: Scale),
        Sketch.Frame(halfWidth * Scale, top * Scale, bottom * Scale),
        Species.ToString().ToLowerInvariant());
}
