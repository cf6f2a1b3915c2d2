namespace Zorvik.Levels;

/// <summary>The answer is one letter, so each key replaces the last.</summary>
sealed class Level54(Keypad pad) : LetterLevel(pad)
{
    protected override bool ClearClicks => false;
    protected override bool OkClicks => false;

    protected override string Typed(string input, int key) => base.Typed("", key);

    /// <summary>Where the tick goes, if not on the display.</summary>
    public Node? tickSpot;

    /// <summary>The tick waits for the sheet to open out.</summary>
    protected override void Succeed() => this.WinAfter(0.7f, at: tickSpot ?? inputField.Node);
}
