namespace Zorvik.Levels;

/// <summary>
/// Every frame the wolf closes 0.008 of its gap to the nearest of the animals that can be dragged. The dog brought to
/// it wins, and it lies upside down; a sheep that reaches it first loses.
/// </summary>
sealed class Level485 : LevelBase
{
    public required AudioClip pickup, kurtYorulma, kopekHavlamasi;
    public required TriggerEmitter wolf;

    /// <summary>The sheep and the dog; each one's node carries a <see cref="DraggableItemV2"/>.</summary>
    public required Node[] sheeps;

    protected override void Start()
    {
        wolf.OnTriggerEnter2d.AddListener(Touched);
        foreach (var animal in sheeps) animal.Get<DraggableItemV2>().DragStartedEvent.AddListener(pickup.Play);
    }

    protected override void Update()
    {
        if (over) return;
        wolf.Node.CloseOnNearest(sheeps, 0.008f);
    }

    void Touched(Collider other)
    {
        if (over) return;
        if (other.Node.Name.Contains("sheep", StringComparison.Ordinal))
        {
            over = true;
            Res(0);
        }
        else if (other.Node.Name.Contains("dog", StringComparison.Ordinal))
        {
            over = true;
            kopekHavlamasi.Play();
            wolf.Node.Scale = (1.5f, -1.5f);
            kurtYorulma.Play(0.5f);
            Win(Node, 1.5f);
        }
    }
}
