namespace Zorvik.Levels;

/// <summary>Writes the position into its labels.</summary>
sealed class Level41(params Label[] levelNumber) : Component
{
    protected override void Start()
    {
        foreach (var label in levelNumber) label.Text = $"{GameManager.instance.currentLevel}";
    }
}

/// <summary>The letter that is dragged into place.</summary>
sealed class Level41_L(Label q) : FirstContact
{
    protected override void OnFirstContact(Collider other)
    {
        AudioManager.PlaySnap();
        Strings.SetText(q, Stage.Text("custom1"));
        this.Get<Label>().Enabled = false;
        this.WinAfter(1.5f, under: Node.Parent);
    }
}
