namespace Zorvik.Levels;

/// <summary>The level's own script does nothing; the scarecrow's nose decides.</summary>
sealed class Level301 : Component;

/// <summary>
/// Once the smile hangs upside down, its chin reaches the nose: the snarl scares the crows, and when they have flown
/// the level is won, with the tick on the emptied field.
/// </summary>
sealed class Level301_Nose : FirstContact
{
    public required Node stage, field;
    public required Action snarl;

    protected override void OnFirstContact(Collider other)
    {
        snarl();
        this.WinAfter(1.4f, under: stage, at: field);
    }
}
