/*
 * Turns what a person wears into a cut and a colour for the sleeves, the trousers and the feet. It
 * covers the limbs alone: TorsoArt paints the trunk from the same person, so the two must agree on
 * each garment's colours.
 */
namespace Zorvik.Game.Art;

enum Cut { Bare, Short, Long }

/// <summary>What clothes put on the limbs.</summary>
sealed record Outfit(Cut Sleeves, Color Sleeve, Cut Legs, Color Trousers, Color Feet)
{
    /// <summary>
    /// Jumper and Uniform take the last arm: long sleeves and long trousers. Garments worn barefoot
    /// pass the skin's colour for the feet.
    /// </summary>
    public static Outfit Of(Person p) => p.Clothes switch
    {
        Clothes.Tee => new(Cut.Short, p.Top, p.Age == Age.Child ? Cut.Short : Cut.Long, p.Bottom, p.Shoes),
        Clothes.Overalls or Clothes.Apron => new(Cut.Short, p.Top, Cut.Long, p.Bottom, p.Shoes),
        Clothes.Dress or Clothes.Gown => new(Cut.Short, p.Top, Cut.Bare, p.Top, p.Shoes),
        Clothes.Suit or Clothes.Pyjamas or Clothes.Robe => new(Cut.Long, p.Top, Cut.Long, p.Top.Shade(0.15f), p.Shoes),
        Clothes.Coat => new(Cut.Long, Sketch.Linen, Cut.Long, p.Bottom, p.Shoes),
        Clothes.Armour => new(Cut.Long, Sketch.Steel, Cut.Long, Sketch.Steel.Shade(0.15f), p.Shoes),
        Clothes.Trunks => new(Cut.Bare, p.Skin, Cut.Short, p.Bottom, p.Skin),
        Clothes.Swimsuit => new(Cut.Bare, p.Skin, Cut.Bare, p.Top, p.Skin),
        Clothes.Romper => new(Cut.Short, p.Top, Cut.Bare, p.Top, p.Skin),
        _ => new(Cut.Long, p.Top, Cut.Long, p.Bottom, p.Shoes),
    };
}
