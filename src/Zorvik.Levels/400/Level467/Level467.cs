namespace Zorvik.Levels;

/// <summary>
/// Every frame the wolf closes 0.008 of its gap to the nearest sheep. Kept off every sheep for ten seconds, it falls
/// over, tired, and the level is won; a sheep that it touches first loses it.
/// </summary>
sealed class Level467 : LevelBase
{
    public required AudioClip kaplumbagaDonme, kurtYorulma;
    public required TriggerEmitter wolf;

    /// <summary>Each one's node carries a <see cref="DraggableItemV2"/>, and its collider's name holds "sheep".</summary>
    public required Node[] sheeps;

    public float timeElapsed;

    protected override void Start()
    {
        wolf.OnTriggerEnter2d.AddListener(Touched);
        foreach (var sheep in sheeps) sheep.Get<DraggableItemV2>().DragStartedEvent.AddListener(kaplumbagaDonme.Play);
    }

    protected override void Update()
    {
        if (over) return;
        wolf.Node.CloseOnNearest(sheeps, 0.008f);
        timeElapsed += Clock.Delta;
        if (timeElapsed < 10) return;
        over = true;
        wolf.Node.Scale = (1.5f, -1.5f);
        kurtYorulma.Play();
        Win(Node, 1.5f);
    }

    void Touched(Collider other)
    {
        if (over || !other.Node.Name.Contains("sheep", StringComparison.Ordinal)) return;
        over = true;
        Res(0);
    }
}
