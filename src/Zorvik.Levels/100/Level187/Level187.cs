namespace Zorvik.Levels;

/// <summary>
/// Every name button is wrong. What wins is a touch on the level's own text: its "???" goes, and the name from the
/// text table takes its place.
/// </summary>
sealed class Level187 : Component
{
    public required Button[] btns;
    public required Label nameLabel;
    public bool over;

    protected override void Start()
    {
        foreach (var btn in btns) btn.Clicked.AddListener(() => Effects.Failure(this, at: btn));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (over) return;
        over = true;
        this.WinAfter(1, under: Node.Parent);
        this.Get<Label>().Enabled = false;
        AudioManager.PlaySnap();
        // Set in the language's own font, and shaped where the language needs it.
        Strings.SetText(nameLabel, Strings.cur["custom5_187"]);
        foreach (var btn in btns) btn.Interactable = false;
    }
}
