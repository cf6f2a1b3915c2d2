namespace Zorvik.Levels;

/// <summary>Each swipe of the icon charges one more bar of the battery, with a sound of its own; the third wins.</summary>
sealed class Level549 : LevelBase
{
    public required SwipeableItemV2 icon;

    /// <summary>The battery's bars, hidden until charged.</summary>
    public required Node[] bars;

    public required AudioClip[] chargeSound;

    public int bar;

    protected override void Start() => icon.swipeOptions[0].onSwiped.AddListener(Swiped);

    void Swiped()
    {
        if (bar == 3) return;
        chargeSound[bar].Play();
        bars[bar].Show();
        if (++bar == 3) Win(Node, 1.5f);
    }
}
