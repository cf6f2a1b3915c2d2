namespace Zorvik.Levels;

/// <summary>One swipe down the crack joins the two halves: the broken picture gives way to the whole one.</summary>
sealed class Level367 : LevelBase
{
    public required AudioClip birlesAudio;
    public required Node item1, item2;
    public required SwipeableItemV2 SwipeableItemV2;

    protected override void Start() => SwipeableItemV2.onSwiped.AddListenerOnce(Joined);

    void Joined()
    {
        birlesAudio.Play();
        item1.ReplaceWith(item2);
        Win(null, 1.5f);
    }
}
