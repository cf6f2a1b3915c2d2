/*
 * Sets the keypad answer to 67 and turns both click flags off.
 */
namespace Zorvik.Levels;

sealed class Level24(Keypad pad) : KeypadLevel(pad)
{
    protected override string Answer => "67";
    protected override bool ClearClicks => false;
    protected override bool OkClicks => false;
}
