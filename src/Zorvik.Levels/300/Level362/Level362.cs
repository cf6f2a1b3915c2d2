namespace Zorvik.Levels;

/// <summary>Either of two swipes wakes the scene: the snoring stops, the music starts, and the level is won.</summary>
sealed class Level362 : LevelBase
{
    public required AudioSource music, sleepAudio;
    public required SwipeableItemV2 swipe1, swipe2;
    public required Node[] items1, items2;

    protected override void Start()
    {
        swipe1.onSwiped.AddListenerOnce(WakeUp);
        swipe2.onSwiped.AddListenerOnce(WakeUp);
    }

    void WakeUp()
    {
        sleepAudio.Stop();
        AudioManager.PlaySnap();
        music.Play();
        // Both go, so that the other swipe can't wake it a second time.
        swipe1.Node.Active = false;
        swipe2.Node.Active = false;
        foreach (var item in items1) item.Active = false;
        foreach (var item in items2) item.Active = true;
        Win(null, 1.5f);
    }
}
