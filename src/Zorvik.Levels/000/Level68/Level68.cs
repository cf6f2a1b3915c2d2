namespace Zorvik.Levels;

/// <summary>The answer is a word of up to six letters.</summary>
sealed class Level68 : LetterLevel
{
    public Level68(Keypad pad) : base(pad) => maxLength = 6;
}
