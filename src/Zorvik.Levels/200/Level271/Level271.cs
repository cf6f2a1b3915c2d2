namespace Zorvik.Levels;

/// <summary>
/// Four pieces go onto the "Player" area in their turn, each settling at its own spot, and the fourth makes the kid
/// happy and wins. A piece out of turn, or any piece after the first four, locks them all until the cross has gone,
/// and then every piece is back where it began.
/// </summary>
sealed class Level271 : Component
{
    public required AudioClip happySound;
    public required Image kid;
    public required Sprite kidHappySprite;

    /// <summary>The pieces, the right ones first in their order; any after the fourth are wrong.</summary>
    public required TriggerEmitter[] items;

    public required Node[] endPoses;
    public Vec[] startPoses = [];
    public int count;

    protected override void Start()
    {
        startPoses = [.. items.Select(item => item.Node.Position)];
        for (var i = 0; i < items.Length; i++)
        {
            var (item, index) = (items[i], i);
            item.Get<DraggableItem>().DragStartedEvent.AddListener(item.Node.BringToFront);
            item.OnTriggerEnter2d.AddListener(other => Dropped(item, index, other));
        }
    }

    void Dropped(TriggerEmitter item, int i, Collider other)
    {
        if (other.Tag != "Player") return;
        if (i > 3 || i != count)
        {
            LockAll();
            Effects.Failure(this).OnDestroyed(Res);
            return;
        }
        item.Get<DraggableItem>().Disable();
        item.Node.WorldPosition = endPoses[i].WorldPosition;
        AudioManager.PlaySnap();
        if (++count < 4) return;
        LockAll();
        this.WaitAndDo(0.5f, () =>
        {
            happySound.Play();
            kid.Sprite = kidHappySprite;
            this.WinAfter(1);
        });
    }

    void LockAll()
    {
        foreach (var item in items) item.Get<DraggableItem>().Disable();
    }

    public void Res()
    {
        count = 0;
        for (var i = 0; i < items.Length; i++)
        {
            var drag = items[i].Get<DraggableItem>();
            drag.dragging = false;
            drag.Enable();
            items[i].Node.Position = startPoses[i];
        }
    }
}
