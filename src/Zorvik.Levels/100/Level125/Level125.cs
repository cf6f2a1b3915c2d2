namespace Zorvik.Levels;

/// <summary>The word is put together from its three pieces, and only in their order.</summary>
sealed class Level125 : Component
{
    public required Label t;
    public required Button vic, to, ry;

    /// <summary>The three pieces of the word under their keys, "victory_1" to "victory_3".</summary>
    public required IReadOnlyDictionary<string, string> texts;

    protected override void Start()
    {
        vic.Clicked.AddListener(() =>
        {
            Strings.SetText(t, texts["victory_1"]);
            vic.Node.Active = false;
            AudioManager.PlaySnap();
        });
        to.Clicked.AddListener(() =>
        {
            if (vic.Node.Active)
            {
                Fail(to);
                return;
            }
            Strings.SetText(t, texts["victory_1"] + texts["victory_2"]);
            to.Node.Active = false;
            AudioManager.PlaySnap();
        });
        ry.Clicked.AddListener(() =>
        {
            if (to.Node.Active)
            {
                Fail(ry);
                return;
            }
            Strings.SetText(t, texts["victory_1"] + texts["victory_2"] + texts["victory_3"]);
            ry.Node.Active = false;
            AudioManager.PlaySnap();
            this.WinAfter(1);
        });
    }

    void Fail(Button pressed)
    {
        foreach (var button in new[] { vic, to, ry }) button.Enabled = false;
        Effects.Failure(this, at: pressed).OnDestroyed(() =>
        {
            foreach (var button in new[] { vic, to, ry })
            {
                button.Enabled = true;
                button.Node.Active = true;
            }
            t.Text = "";
        });
    }
}
