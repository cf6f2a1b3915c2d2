/*
 * Gives KeypadLevel the answer 15 and turns its OkClicks off.
 */
namespace Zorvik.Levels;

sealed class Level9(Keypad pad) : KeypadLevel(pad)
{
    protected override string Answer => "15";
    protected override bool OkClicks => false;
}
