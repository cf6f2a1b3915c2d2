using static Zorvik.Game.Art.Sketch;

namespace Zorvik.Game.Art;

public enum Age { Baby, Child, Adult, Elder }

public enum Hair { Bald, Curl, Short, Spiky, Parted, Curly, Balding, Bob, Long, Pigtails, Ponytail, Bun }

public enum Whiskers { None, Moustache, Beard, LongBeard }

public enum Eyewear { None, Glasses, Sunglasses, Mask, Goggles }

public enum Clothes
{
    Tee, Jumper, Dress, Gown, Suit, Overalls, Apron, Coat, Uniform, Pyjamas, Armour, Robe, Trunks, Swimsuit, Romper,
}

public enum Hat
{
    None, Cap, Crown, Tiara, Helmet, HardHat, Chef, Straw, Cowboy, Party, Nightcap, Wizard, Police, TopHat, Bow, Hood,
}

public enum Mood
{
    Calm, Happy, Laughing, Sad, Crying, Angry, Surprised, Scared, Asleep, Sick, Thinking, InLove, Dizzy, Hungry,
    Sweating, Sly, Bored,
}

/// <summary>A pose with a direction faces right; mirror the node to face left.</summary>
public enum Pose
{
    Stand, Wave, Cheer, Point, Hold, Reach, HandsOnHips, Shrug, Think, Sit, SitOnFloor, Walk, Run, Jump, Lie,
}

/// <summary>Somebody to draw. Start from one of the <see cref="Cast"/> and vary them with <c>with</c>.</summary>
public sealed record Person
{
    public Age Age { get; init; } = Age.Adult;
    public Color Skin { get; init; } = Skins.Fair;
    public Hair Hair { get; init; } = Hair.Short;
    public Color HairColor { get; init; } = HairColors.Brown;
    public Whiskers Whiskers { get; init; }
    public bool Lashes { get; init; }
    public Eyewear Eyewear { get; init; }
    public Clothes Clothes { get; init; }

    /// <summary>The colour of the shirt, or of a garment in one piece.</summary>
    public Color Top { get; init; } = Palette.Leaf;

    /// <summary>The colour of the trousers, overalls or trunks.</summary>
    public Color Bottom { get; init; } = Color.Hex(0x4A5B8C);

    public Color Shoes { get; init; } = Palette.Ink;
    public Hat Hat { get; init; }

    /// <summary>The colour of the hat's cloth or band.</summary>
    public Color HatColor { get; init; } = Palette.Coral;

    internal Physique Physique => Physique.Of(Age);

    /// <summary>
    /// The whole figure, feet at the bottom centre. All looks of a person have one size, so that one can take
    /// another's place; only <see cref="Pose.Lie"/> is wide and low instead, and needs an image of its own.
    /// </summary>
    public Sprite Look(Mood mood = Mood.Calm, Pose pose = Pose.Stand)
    {
        var figure = new Anatomy(this, mood, pose).Whole;
        var (reach, height) = (Physique.Reach, Physique.Height(HeadArt.Top(this)));
        return pose == Pose.Lie
            ? ToSprite(At(height / 2, -Anatomy.LyingHeight, figure, turn: -90), Frame(height / 2, -250, 0))
            : ToSprite(figure, Frame(reach, -height, 0));
    }

    /// <summary>The head alone, in one size for every mood.</summary>
    public Sprite Head(Mood mood = Mood.Calm) =>
        ToSprite(HeadArt.Whole(this, mood), Frame(HeadArt.HalfWidth, HeadArt.Top(this), HeadArt.Bottom(this)));
}
