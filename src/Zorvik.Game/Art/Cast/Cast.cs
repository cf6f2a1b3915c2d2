/*
 * Defines the ready-made people of the puzzles as shared values, with the skin and hair colours
 * they draw on. Some start from Person's defaults; others copy an earlier person in a
 * with-expression, which leaves the source unchanged. Static fields are initialised from top to
 * bottom, so a person must stay below those it copies or reads: Princess needs both Woman and
 * Grandma above her. Skins and HairColors are classes of their own, so their place does not
 * matter.
 */
namespace Zorvik.Game.Art;

/// <summary>The people of the puzzles: <c>Cast.Boy.Look(Mood.Happy, Pose.Cheer)</c>.</summary>
public static class Cast
{
    /// <summary>
    /// Whatever an initialiser leaves out, such as the skin here, keeps Person's default.
    /// </summary>
    public static readonly Person Boy = new() { Age = Age.Child, Hair = Hair.Spiky, Top = Palette.Sun };

    public static readonly Person Girl = new()
    {
        Age = Age.Child, Skin = Skins.Tan, Hair = Hair.Pigtails, HairColor = HairColors.Black, Lashes = true,
        Clothes = Clothes.Dress, Top = Palette.Coral, Shoes = Palette.Grape,
    };

    public static readonly Person Man = new() { Skin = Skins.Tan, Hair = Hair.Parted, Clothes = Clothes.Jumper };

    public static readonly Person Woman = new()
    {
        Hair = Hair.Long, HairColor = HairColors.Ginger, Lashes = true, Clothes = Clothes.Dress, Top = Palette.Grape,
    };

    public static readonly Person Baby = new()
    {
        Age = Age.Baby, Hair = Hair.Curl, Clothes = Clothes.Romper, Top = Color.Hex(0x62C9C3),
    };

    public static readonly Person Grandma = new()
    {
        Age = Age.Elder, Skin = Skins.Brown, Hair = Hair.Bun, HairColor = HairColors.Grey, Lashes = true,
        Eyewear = Eyewear.Glasses, Clothes = Clothes.Dress, Top = Color.Hex(0xF08BB0),
    };

    public static readonly Person Grandpa = new()
    {
        Age = Age.Elder, Hair = Hair.Balding, HairColor = HairColors.Grey, Whiskers = Whiskers.Moustache,
        Clothes = Clothes.Jumper, Top = Palette.Sky, Bottom = HairColors.Brown,
    };

    public static readonly Person King = Man with
    {
        Whiskers = Whiskers.Beard, Clothes = Clothes.Robe, Top = Palette.Coral, Hat = Hat.Crown,
    };

    public static readonly Person Princess = Woman with
    {
        HairColor = HairColors.Black, Skin = Skins.Brown, Clothes = Clothes.Gown, Top = Grandma.Top, Hat = Hat.Tiara,
    };

    /// <summary>
    /// HeadArt counts the helmet as enclosing, so the parted hair copied from Man is not drawn.
    /// </summary>
    public static readonly Person Knight = Man with { Clothes = Clothes.Armour, Top = Palette.Coral, Hat = Hat.Helmet };

    public static readonly Person Wizard = Grandpa with
    {
        Whiskers = Whiskers.LongBeard, Clothes = Clothes.Robe, Top = Palette.Grape,
        Hat = Hat.Wizard, HatColor = Palette.Grape,
    };

    /// <summary>Father Christmas, in his red suit and cap.</summary>
    public static readonly Person Santa = Grandpa with
    {
        Whiskers = Whiskers.LongBeard, HairColor = Color.White, Top = Palette.Coral, Bottom = Palette.Coral,
        Hat = Hat.Nightcap, HatColor = Palette.Coral,
    };

    public static readonly Person Chef = Man with
    {
        Whiskers = Whiskers.Moustache, Clothes = Clothes.Apron, Top = Palette.Coral, Hat = Hat.Chef,
    };

    public static readonly Person Farmer = Man with
    {
        Clothes = Clothes.Overalls, Top = Palette.Coral, Hat = Hat.Straw,
    };

    /// <summary>
    /// Of the properties that Woman sets, only Lashes is kept.
    /// </summary>
    public static readonly Person Doctor = Woman with
    {
        Skin = Skins.Dark, Hair = Hair.Curly, HairColor = HairColors.Black, Clothes = Clothes.Coat, Top = Palette.Sky,
    };

    /// <summary>
    /// HatColor reads Man.Bottom, which this copy keeps as its own Bottom, so the two colours stay
    /// equal.
    /// </summary>
    public static readonly Person Officer = Man with
    {
        Clothes = Clothes.Uniform, Top = Palette.Sky, Hat = Hat.Police, HatColor = Man.Bottom,
    };

    public static readonly Person Thief = new()
    {
        Eyewear = Eyewear.Mask, Clothes = Clothes.Pyjamas, Top = Color.Hex(0x55516E),
        Hat = Hat.Cap, HatColor = Palette.Ink,
    };

    /// <summary>
    /// HeadArt fills a hood with Top, not HatColor, so the hood takes the same colour as Top and
    /// Bottom.
    /// </summary>
    public static readonly Person Ninja = new()
    {
        Clothes = Clothes.Jumper, Top = Thief.Top, Bottom = Thief.Top, Hat = Hat.Hood,
    };
}

/// <summary>
/// Anatomy.Leg shrinks a foot to 0.85 when its colour equals the skin, so a shoe in exactly the
/// wearer's skin colour shrinks too.
/// </summary>
public static class Skins
{
    public static readonly Color Fair = Color.Hex(0xF9CBA7), Tan = Color.Hex(0xE5AA7A), Brown = Color.Hex(0xC48657),
        Dark = Color.Hex(0x9A6542), Green = Color.Hex(0xA5CF8C);
}

/// <summary>
/// Grandpa's Bottom is Brown as well, so changing that colour reaches more than hair.
/// </summary>
public static class HairColors
{
    public static readonly Color Black = Color.Hex(0x352A3B), Brown = Color.Hex(0x6D4534), Ginger = Color.Hex(0xC8552B),
        Blond = Color.Hex(0xEDB64A), Grey = Color.Hex(0xCFCBDA), White = Color.Hex(0xF1EFF6);
}
