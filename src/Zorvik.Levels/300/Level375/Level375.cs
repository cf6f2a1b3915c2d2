namespace Zorvik.Levels;

/// <summary>A swipe tears the cover off and shows what was under it; only then does the button finish the job.</summary>
sealed class Level375 : LevelBase
{
    public required AudioClip yirtAudio;
    public required SwipeableItemV2 swipe;
    public required Node item;
    public required Button btn;

    protected override void Start()
    {
        swipe.onSwiped.AddListenerOnce(Torn);
        btn.Clicked.AddListener(Finish);
    }

    void Torn()
    {
        yirtAudio.Play();
        swipe.Node.ReplaceWith(item);
    }

    void Finish()
    {
        if (!item.Active) return;
        btn.Interactable = false;
        AudioManager.PlaySnap();
        btn.Image.Color = Color.White;
        Win(null, 1.5f);
    }
}
