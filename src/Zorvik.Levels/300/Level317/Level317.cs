namespace Zorvik.Levels;

/// <summary>Three tiles in three slots: one dragged onto another swaps slots with it, till they read 2, 0, 1.</summary>
sealed class Level317 : Component
{
    const float SlideSeconds = 0.5f;

    static readonly int[] Solved = [2, 0, 1];

    public required AudioClip slideAudio;
    public required TriggerEmitter[] items;

    /// <summary>Where each slot is: slot j is where tile j starts.</summary>
    Vec[] positions = [];

    /// <summary>The slot that each tile holds.</summary>
    readonly Dictionary<Node, int> poses = [];

    bool over;

    protected override void Start()
    {
        positions = [.. items.Select(item => item.Node.Position)];
        foreach (var (slot, item) in items.Index())
        {
            poses[item.Node] = slot;
            item.OnTriggerEnter2d.AddListener(other => Swap(item, other));
            item.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => Return(item));
        }
    }

    void Swap(TriggerEmitter a, Collider other)
    {
        if (!a.Get<DraggableItemV2>().dragging || items.FirstOrDefault(item => item.Node == other.Node) is not { } b)
            return;
        (poses[a.Node], poses[b.Node]) = (poses[b.Node], poses[a.Node]);
        slideAudio.Play();
        b.Node.MoveTo(positions[poses[b.Node]], SlideSeconds).OnComplete(WinTest);
    }

    void Return(TriggerEmitter a) => a.Node.MoveTo(positions[poses[a.Node]], SlideSeconds);

    void WinTest()
    {
        if (over || !items.Select(item => poses[item.Node]).SequenceEqual(Solved)) return;
        over = true;
        GameManager.WinGame(Node, 0.5f);
        foreach (var item in items) item.Get<DraggableItemV2>().Disable();
    }
}
