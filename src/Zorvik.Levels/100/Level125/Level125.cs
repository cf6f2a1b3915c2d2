namespace Zorvik.Levels;

/// <summary>The word is put together from its three pieces, and only in their order.</summary>
sealed class Level125 : Component
{
    public required Label t;
    public required Button vic, to, ry;

    protected override void Start()
    {
        vic.Clicked.AddListener(() =>
        {
            Strings.SetText(t, Strings.cur["victory_1"]);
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
            Strings.SetText(t, Strings.cur["victory_1"] + Strings.cur["victory_2"]);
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
            Strings.SetText(t, Strings.cur["victory_1"] + Strings.cur["victory_2"] + Strings.cur["victory_3"]);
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
