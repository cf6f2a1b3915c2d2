namespace Zorvik.Levels;

/// <summary>The level's own script does nothing; the scarecrow's nose decides.</summary>
sealed class Level301 : Component;

/// <summary>Once the smile hangs upside down, its chin reaches the nose: the snarl scares the crows, and that wins.</summary>
sealed class Level301_Nose : FirstContact
{
    public required Node stage;
    public required Action snarl;

    protected override void OnFirstContact(Collider other)
    {
        snarl();
        GameManager.WinGame(stage, 1.4f);
    }
}
