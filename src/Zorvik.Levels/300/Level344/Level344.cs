namespace Zorvik.Levels;

/// <summary>One swipe on the kid and he falls; the level's own animation shows the rest, and its end wins.</summary>
sealed class Level344 : LevelBase
{
    public required AudioClip fallAudio;
    public required SwipeableItemV2 kid;

    protected override void Start() => kid.onSwiped.AddListenerOnce(Swiped);

    void Swiped()
    {
        fallAudio.Play();
        this.Get<Animator>().Enabled = true;
    }

    /// <summary>Called by the animation as it ends.</summary>
    public void Win() => base.Win(null, 1.5f);
}
