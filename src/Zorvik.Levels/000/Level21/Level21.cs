/*
 * Gives the keypad level its answer from a table of languages.
 */
namespace Zorvik.Levels;

sealed class Level21(Keypad pad) : KeypadLevel(pad)
{
    public required Language_String_Dict correctAnswer;

    protected override string Answer => correctAnswer.Current;
}
