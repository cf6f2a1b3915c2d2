namespace Zorvik.Levels;

/// <summary>The answer is a word of up to six letters.</summary>
sealed class Level68 : LetterLevel
{
    public Level68(Keypad pad) : base(pad) => maxLength = 6;

    /// <summary>The tick waits for the sign to turn round.</summary>
    protected override void Succeed() => this.WinAfter(0.8f, at: inputField);
}
