namespace Zorvik.Levels;

/// <summary>
/// Five items change places when one is dragged onto another, and one piece must be turned upside down, which it
/// does only while two fingers are on the screen.
/// </summary>
sealed class Level373 : LevelBase
{
    public required AudioClip swipeAudio;
    public required TriggerEmitter[] items;
    public required RotateableItem mask;

    /// <summary>The places, where the items stood when the level began.</summary>
    public Vec[] positions = [];

    /// <summary>The place that each item owns.</summary>
    readonly Dictionary<Node, int> poses = [];

    bool isRotated;
    DraggableItemV2 maskDI = null!;

    protected override void Start()
    {
        maskDI = mask.Node.Get<DraggableItemV2>();
        positions = [.. items.Select(item => item.Node.Position)];
        foreach (var (k, item) in items.Index())
        {
            poses[item.Node] = k;
            item.OnTriggerEnter2d.AddListener(other => Swap(item, other));
            item.Node.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => Settle(item.Node));
        }
        CheckWin();
    }

    void Swap(TriggerEmitter a, Collider b)
    {
        if (!poses.ContainsKey(b.Node) || !a.Node.Get<DraggableItemV2>().dragging) return;
        (poses[a.Node], poses[b.Node]) = (poses[b.Node], poses[a.Node]);
        swipeAudio.Play();
        b.Node.MoveTo(positions[poses[b.Node]], 0.5f).OnComplete(CheckWin);
    }

    void Settle(Node item) => item.MoveTo(positions[poses[item]], 0.5f);

    protected override void Update()
    {
        if (isRotated) return;
        var twoFingers = Input.Touches.Count == 2;
        if (twoFingers) maskDI.Disable();
        else maskDI.Enable();
        mask.Enabled = twoFingers;
        if (mask.Node.WorldRotation.ClampAngle0360() is < 170 or > 190) return;
        isRotated = true;
        mask.Enabled = false;
        maskDI.Enable();
        mask.Node.Rotation = 180;
        CheckWin();
    }

    public void CheckWin()
    {
        if (over || !isRotated || items.Select(item => poses[item.Node]).SequenceEqual([2, 4, 0, 3, 1]) is false) return;
        over = true;
        GameManager.WinGame(Node, 0.5f);
        foreach (var item in items) item.Node.Get<DraggableItemV2>().Disable();
    }
}
