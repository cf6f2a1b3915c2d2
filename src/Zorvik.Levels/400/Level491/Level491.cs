namespace Zorvik.Levels;

/// <summary>
/// A swipe of the bald man, in the direction of his swipe component's first option, sends him up to the height of the
/// target, which wins. The loose items only make a sound when they are picked up.
/// </summary>
sealed class Level491 : LevelBase
{
    public required AudioClip pickup, appear;
    public required SwipeableItemV2 boldMan;

    /// <summary>Its height is where the bald man goes.</summary>
    public required Node target;

    public required DraggableItemV2[] items;

    protected override void Start()
    {
        boldMan.swipeOptions[0].onSwiped.AddListener(Swiped);
        foreach (var item in items) item.DragStartedEvent.AddListener(pickup.Play);
    }

    void Swiped()
    {
        boldMan.Enabled = false;
        boldMan.Node.MoveWorldY(target.WorldPosition.Y, 1);
        Win(Node, 1.5f);
        appear.Play();
    }
}
