namespace Zorvik.Levels;

/// <summary>A sum that comes right once the position is written before its 50.</summary>
sealed class Level49_Equation : Component
{
    public static string Sum(string inserted) =>
        $"1000  +  {inserted}50  =  {GameManager.instance.currentLevel + 10}50";

    protected override void Start() => this.Get<Label>().Text = Sum("");
}

/// <summary>The number that is dragged into the sum.</summary>
sealed class Level49_50 : FirstContact
{
    public required AudioClip sound;
    public required Label q;

    Label Number => this.Get<Label>();

    protected override void Start()
    {
        Number.Text = $"{GameManager.instance.currentLevel}";
        if (Strings.curLang == Strings.Language.RU) Number.Font = GameManager.instance.fontsBold[Strings.Language.RU];
    }

    protected override void OnFirstContact(Collider other)
    {
        AudioManager.instance.Play(sound);
        q.Text = Level49_Equation.Sum(Number.Text);
        Number.Enabled = false;
        this.WinAfter(1.5f, under: Node.Parent);
    }
}
