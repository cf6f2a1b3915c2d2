namespace Zorvik.Game.Art;

/// <summary>The proportions of an age: lengths, the half width of the chest, and the head's scale.</summary>
sealed record Physique(float Leg, float Torso, float Arm, float Chest, float Thickness, float Head)
{
    public static Physique Of(Age age) => age switch
    {
        Age.Baby => new(Leg: 46, Torso: 92, Arm: 62, Chest: 50, Thickness: 27, Head: 0.86f),
        Age.Child => new(Leg: 116, Torso: 136, Arm: 112, Chest: 56, Thickness: 27, Head: 1),
        Age.Adult => new(Leg: 200, Torso: 186, Arm: 156, Chest: 68, Thickness: 31, Head: 1.02f),
        _ => new(Leg: 172, Torso: 182, Arm: 150, Chest: 72, Thickness: 31, Head: 1.02f),
    };

    /// <summary>From the ankle down to the ground.</summary>
    public const float Sole = 20;

    public float Shoulder => Chest - 14;
    public float Thigh => Chest * 0.7f;
    public float Hip => Chest - 8 - Thigh / 2;

    /// <summary>How far any pose reaches to either side.</summary>
    public float Reach => MathF.Ceiling(Shoulder + 0.85f * Arm + 36);

    public float Height(float headTop) => MathF.Ceiling(Sole + Leg + Torso + (HeadArt.Neck - headTop) * Head);
}

/// <summary>Where a limb bends and where it ends, from its joint, in hundredths of its length.</summary>
readonly record struct Limb(float BendX, float BendY, float EndX, float EndY)
{
    public static Limb operator -(Limb limb) => limb with { BendX = -limb.BendX, EndX = -limb.EndX };

    public Limb Sized(float length) =>
        new(BendX * length / 100, BendY * length / 100, EndX * length / 100, EndY * length / 100);

    /// <summary>The box around the limb, with room for its thickness and for a hand or foot.</summary>
    public Rect Box(float margin)
    {
        Vec bend = (BendX, BendY), end = (EndX, EndY);
        var (min, max) = (Vec.Min(Vec.Zero, Vec.Min(bend, end)), Vec.Max(Vec.Zero, Vec.Max(bend, end)));
        return Rect.Around((min + max) / 2, max - min + Vec.One * (2 * margin));
    }

    public string Lower => $"M{BendX} {BendY}L{EndX} {EndY}";
    public string Path => $"M0 0L{BendX} {BendY} {EndX} {EndY}";

    /// <summary>The path from the joint to a share of the way to the bend.</summary>
    public string Upper(float share) => $"M0 0L{BendX * share} {BendY * share}";
}

/// <summary>The limbs of a pose, left and right as seen.</summary>
sealed record Stance(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, bool Sideways = false)
{
    /// <summary>The height of the hips in hundredths of a leg. Unless set, the lower foot is on the ground.</summary>
    public float Hips { get; init; } = Math.Max(LeftLeg.EndY, RightLeg.EndY);

    static readonly Limb Hanging = new(22, 44, 28, 88), Raised = new(48, -14, 80, -58), Akimbo = new(42, 36, 8, 70),
        Resting = new(22, 42, 0, 80), Straight = new(0, 50, 0, 100), Apart = new(6, 50, 11, 99);

    public static Stance Of(Pose pose) => pose switch
    {
        Pose.Wave => new(-Hanging, new(50, 6, 80, -40), -Straight, Straight),
        Pose.Cheer => Even(Raised, Apart),
        Pose.Point => new(-Akimbo, new(42, 4, 80, -8), -Straight, Straight),
        Pose.Hold => Even(new(18, 42, -14, 52), Straight),
        Pose.Reach => new(new(36, 34, 92, 34), new(40, 14, 82, 8), -Straight, Straight, Sideways: true),
        Pose.HandsOnHips => Even(Akimbo, Apart),
        Pose.Shrug => Even(new(30, 36, 74, 12), Straight),
        Pose.Think => new(new(-14, 44, 52, 52), new(14, 44, -16, -14), -Straight, Straight),
        Pose.Sit => Even(Resting, new(13, 12, 9, 60)),
        Pose.SitOnFloor => Even(Hanging, new(32, -8, 62, -2)) with { Hips = 9 },
        Pose.Walk => new(new(-28, 38, -36, 82), new(18, 42, 50, 74), new(-4, 50, -24, 92), new(16, 46, 20, 96), true),
        Pose.Run => new(new(-46, 14, -52, 58), new(34, 32, 70, 2), new(-8, 46, -50, 52), new(34, 34, 28, 86), true),
        Pose.Jump => Even(Raised, new(32, 32, 16, 68)) with { Hips = 100 },
        Pose.Lie => Even(new(12, 46, 10, 92), Straight),
        _ => Even(Hanging, Straight),
    };

    static Stance Even(Limb arm, Limb leg) => new(-arm, arm, -leg, leg);
}
