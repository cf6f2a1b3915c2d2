/*
 * Supplies the keypad level with its answer and two click settings.
 */
namespace Zorvik.Levels;

sealed class Level1(Keypad pad) : KeypadLevel(pad)
{
    protected override string Answer => "40";
    protected override bool ClearClicks => false;
    protected override bool OkClicks => false;
}
