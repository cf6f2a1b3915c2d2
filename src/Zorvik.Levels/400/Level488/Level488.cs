namespace Zorvik.Levels;

/// <summary>
/// A swipe down the thermometer lowers it, and the men cool off, which wins. The other things that can be dragged
/// only make a sound when picked up.
/// </summary>
sealed class Level488 : LevelBase
{
    public required AudioClip pickup, fareCikma, cocukGulme;
    public required SwipeableItemV2 termo;

    /// <summary>The thermometer lowered, hidden at first.</summary>
    public required Node termoLow;

    /// <summary>The men's look before and after.</summary>
    public required Node[] men;

    public required DraggableItemV2[] items;

    protected override void Start()
    {
        termo.swipeOptions[0].onSwiped.AddListener(Swiped);
        foreach (var item in items) item.DragStartedEvent.AddListener(pickup.Play);
    }

    void Swiped()
    {
        if (over) return;
        over = true;
        termo.Node.ReplaceWith(termoLow);
        fareCikma.Play();
        men[0].ReplaceWith(men[1]);
        cocukGulme.Play(0.5f);
        Win(Node, 1.5f);
    }
}
