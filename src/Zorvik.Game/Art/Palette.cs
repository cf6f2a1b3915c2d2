/*
 * Holds the shared colours in one place, so that changing a value here recolours all the drawings
 * that name it.
 */
namespace Zorvik.Game.Art;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33304A), Paper = Color.Hex(0xFFF8EC), Line = Color.Hex(0xEADFCB);
    public static readonly Color Sun = Color.Hex(0xFFC43D), Coral = Color.Hex(0xFF6B5E), Leaf = Color.Hex(0x43B581);
    public static readonly Color Sky = Color.Hex(0x4DA8F0), Grape = Color.Hex(0x8D65C5), Wood = Color.Hex(0xB9814F);
}
