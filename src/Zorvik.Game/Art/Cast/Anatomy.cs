using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

/// <summary>A piece of a person, drawn around its joint and lying within its box.</summary>
readonly record struct BodyPart(string Svg, Vec Joint, Rect Box);

/// <summary>A person taken apart at the joints, for one mood and pose.</summary>
sealed class Anatomy(Person person, Mood mood, Pose pose)
{
    /// <summary>How high the spine of somebody lying is above the ground.</summary>
    public const float LyingHeight = 100;

    readonly Physique size = person.Physique;
    readonly Stance stance = Stance.Of(pose);
    readonly Outfit outfit = Outfit.Of(person);

    float Hips => Physique.Sole + size.Leg * stance.Hips / 100;

    float Neck => -Hips - size.Torso;

    /// <summary>How far the face moves towards where the person is heading.</summary>
    float Gaze => stance.Sideways ? 10 : 0;

    public BodyPart Torso =>
        new(new TorsoArt(person, Hips).Draw(), (0, -Hips), Frame(size.Chest + 72, -size.Torso - 20, Hips));

    public BodyPart LeftArm => Arm(stance.LeftArm, -1);
    public BodyPart RightArm => Arm(stance.RightArm, 1);
    public BodyPart LeftLeg => Leg(stance.LeftLeg, -1);
    public BodyPart RightLeg => Leg(stance.RightLeg, 1);

    public BodyPart Skull =>
        OnHead(HeadArt.Skull(person), HeadArt.Neck, HeadArt.Bottom(person)) with { Joint = (0, Neck) };

    /// <summary>The joints of the face and the hat are measured from the neck, the hand from its shoulder.</summary>
    public BodyPart Face => OnHead(FaceArt.Draw(person, mood), 0, 90, Gaze);

    public BodyPart Hat => OnHead(HeadArt.Headwear(person), -70, HeadArt.Encloses(person.Hat) ? 100 : -20);
    public Vec RightHand => new Vec(stance.RightArm.EndX, stance.RightArm.EndY) * size.Arm / 100;

    public string Whole =>
        Join(LeftLeg, RightLeg, Torso, Skull) + At(0, Neck, Join(Face, Hat)) + Join(LeftArm, RightArm);

    static string Join(params BodyPart[] parts) =>
        string.Concat(parts.Select(part => At(part.Joint.X, part.Joint.Y, part.Svg)));

    /// <summary>A drawing in the head's space, as a part that turns about that height on the head.</summary>
    BodyPart OnHead(string svg, float joint, float bottom, float x = 0)
    {
        var scale = size.Head;
        var box = Frame(HeadArt.HalfWidth * scale, (HeadArt.Top(person) - joint) * scale, (bottom - joint) * scale);
        return new(At(0, -joint * scale, svg, scale: scale), (x, (joint - HeadArt.Neck) * scale), box);
    }

    BodyPart Arm(Limb bones, int side)
    {
        var (arm, width, skin) = (bones.Sized(size.Arm), size.Thickness, person.Skin);
        var sleeve = outfit.Sleeve.Shade(0.08f);
        var svg = outfit.Sleeves switch
        {
            Cut.Long => Tube(arm.Path, sleeve, width + 8),
            Cut.Short => Stroke(arm.Path, skin, width) + Tube(arm.Upper(0.7f), sleeve, width + 10)
                + (pose == Pose.Think ? Stroke(arm.Lower, skin, width) : ""),
            _ => Stroke(arm.Path, skin, width),
        };
        var palm = width * 0.64f;
        var hand = Dot(0, 0, palm, skin);
        if (pose == Pose.Point && side > 0) hand += Stroke("M4-8l24-6", skin, 13);
        if (pose == Pose.Think) hand = Dot(0, -2, palm + 1, skin.Shade(0.12f)) + hand;
        return new(svg + At(arm.EndX, arm.EndY, hand), (side * size.Shoulder, Neck + 30), arm.Box(margin: 34));
    }

    BodyPart Leg(Limb bones, int side)
    {
        var leg = bones.Sized(size.Leg);
        var svg = Stroke(leg.Path, person.Skin, size.Thickness + 3) + outfit.Legs switch
        {
            Cut.Short => Tube(leg.Upper(0.95f), outfit.Trousers, size.Thigh),
            Cut.Long => Tube(leg.Path, outfit.Trousers, size.Thigh),
            _ => "",
        };
        var toes = stance.Sideways ? 1 : side;
        var shoe = Soft($"M{-20 * toes}-6V-20q0-8 {20 * toes}-8Q{38 * toes}-28 {38 * toes}-6Z", outfit.Feet, 11);
        var foot = At(0, Physique.Sole, shoe, scale: size.Chest / 66 * (outfit.Feet == person.Skin ? 0.85f : 1));
        var tilt = pose switch
        {
            Pose.SitOnFloor => -70 * side,
            Pose.Jump => 25 * side,
            Pose.Run when side < 0 => 75,
            _ => 0,
        };
        return new(svg + At(leg.EndX, leg.EndY, foot, tilt), (side * size.Hip, -Hips), leg.Box(margin: 52));
    }
}
