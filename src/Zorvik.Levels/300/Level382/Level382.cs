namespace Zorvik.Levels;

/// <summary>
/// A rug is rolled up in two strokes. After the first, the sofa still stands on the rest of it, and the second stroke
/// works only once the sofa has been lifted well up off it.
/// </summary>
sealed class Level382 : LevelBase
{
    /// <summary>Above this height the sofa no longer stands on the rug.</summary>
    const float LiftedHeight = -80;

    public required AudioClip katlaAudio;
    public required SwipeableItemV2 carpet1, carpet2;
    public required Node carpet3, sofa;

    protected override void Start()
    {
        carpet1.onSwiped.AddListenerOnce(FirstFold);
        carpet2.onSwiped.AddListenerOnce(SecondFold);
    }

    void FirstFold()
    {
        katlaAudio.Play();
        carpet1.Node.ReplaceWith(carpet2.Node);
        sofa.Get<DraggableItemV2>().Enable();
    }

    protected override void Update()
    {
        if (!carpet2.Enabled && sofa.Position.Y > LiftedHeight) carpet2.Enabled = true;
    }

    void SecondFold()
    {
        katlaAudio.Play();
        carpet2.Node.ReplaceWith(carpet3);
        Win(null, 2.5f);
    }
}
