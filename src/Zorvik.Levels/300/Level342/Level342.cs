namespace Zorvik.Levels;

/// <summary>One swipe on the girl, in a direction that her picture allows, changes her and wins.</summary>
sealed class Level342 : LevelBase
{
    public required AudioClip swoshAudio;
    public required SwipeableItemV2 girl1;
    public required Node girl2;

    protected override void Start() => girl1.onSwiped.AddListenerOnce(Swiped);

    void Swiped()
    {
        swoshAudio.Play();
        girl1.Node.ReplaceWith(girl2);
        Win(null, 1.5f);
    }
}
