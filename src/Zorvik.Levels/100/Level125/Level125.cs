namespace Zorvik.Levels;

/// <summary>The word is put together from its three pieces, and only in their order.</summary>
sealed class Level125 : Component
{
    public required Label t;
    public required Button vic, to, ry;

    protected override void Start()
    {
        Add(vic, after: null, pieces: 1);
        Add(to, after: vic, pieces: 2);
        Add(ry, after: to, pieces: 3);
    }

    /// <summary>A press adds the word's first pieces to the label, or fails if the piece before is still there.</summary>
    void Add(Button piece, Button? after, int pieces)
    {
        piece.Clicked.AddListener(() =>
        {
            if (after is { Node.Active: true })
            {
                Fail(piece);
                return;
            }
            Strings.SetText(t, string.Concat(Enumerable.Range(1, pieces).Select(key => Strings.cur[$"victory_{key}"])));
            piece.Node.Active = false;
            AudioManager.PlaySnap();
            if (piece == ry) this.WinAfter(1);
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
