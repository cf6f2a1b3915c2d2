namespace Zorvik.Levels;

/// <summary>
/// Nine faces on nine places in three rows of three. A face dragged onto another swaps places with it; the level is
/// won when every face is happy, which depends on who shares a row with whom.
/// </summary>
sealed class Level366 : LevelBase
{
    public required AudioClip swipeAudio;
    public Vec[] positions = [];
    public required TriggerEmitter[] items;
    public Image[] images = [];
    public required Sprite faceSad, faceHappy;

    /// <summary>The place that each face owns, from 0 to 8; its row is the place divided by 3.</summary>
    public readonly Dictionary<Node, int> poses = [];

    protected override void Start()
    {
        images = [.. items.Select(item => item.Node.Children[0].Get<Image>())];
        positions = [.. items.Select(item => item.Node.Position)];
        foreach (var (k, item) in items.Index())
        {
            poses[item.Node] = k;
            item.OnTriggerEnter2d.AddListener(other => Swap(item, other));
            item.Node.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => Settle(item));
        }
        CheckWin();
    }

    void Swap(TriggerEmitter a, Collider b)
    {
        if (!poses.TryGetValue(b.Node, out var place) || !a.Node.Get<DraggableItemV2>().dragging) return;
        var left = poses[a.Node];
        (poses[a.Node], poses[b.Node]) = (place, left);
        swipeAudio.Play();
        b.Node.MoveTo(positions[left], 0.5f).OnComplete(CheckWin);
    }

    void Settle(TriggerEmitter item) => item.Node.MoveTo(positions[poses[item.Node]], 0.5f);

    public void CheckWin()
    {
        if (over) return;
        int Row(int k) => poses[items[k].Node] / 3;
        bool Front(int k) => poses[items[k].Node] < 3;
        bool Apart(int k, int x, int y) => Row(k) != Row(x) && Row(k) != Row(y);
        bool[] happy =
        [
            true, Front(1), Apart(2, 4, 7), Apart(3, 4, 7), Apart(4, 2, 3), Front(5), Front(6), Apart(7, 2, 3), true,
        ];
        for (var k = 0; k < images.Length; k++) images[k].Sprite = happy[k] ? faceHappy : faceSad;
        if (!happy.All(face => face)) return;
        over = true;
        GameManager.WinGame(Node, 0.5f);
        foreach (var item in items) item.Node.Get<DraggableItemV2>().Disable();
    }
}
