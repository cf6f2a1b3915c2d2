namespace Zorvik.Levels;

/// <summary>The answer is one letter, so each key replaces the last.</summary>
sealed class Level54(Keypad pad) : LetterLevel(pad)
{
    protected override bool ClearClicks => false;
    protected override bool OkClicks => false;

    protected override string Typed(string input, int key) => base.Typed("", key);
}
