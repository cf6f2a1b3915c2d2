/*
 * Gives KeypadLevel its answer and empties the input once the failure mark is gone.
 */
namespace Zorvik.Levels;

sealed class Level101(Keypad pad) : KeypadLevel(pad)
{
    public string correctAnswer_en = "6";

    protected override string Answer => correctAnswer_en;

    protected override void Fail() => Effects.Failure(this, at: inputField).OnDestroyed(() => inputField.Text = "");
}
