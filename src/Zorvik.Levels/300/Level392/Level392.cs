namespace Zorvik.Levels;

/// <summary>Three covers are swiped off, each once and with a giggle from under it; then the button wins.</summary>
sealed class Level392 : LevelBase
{
    public required AudioClip girlGiggleAudio, giggleAudio, removeAudio;
    public required SwipeableItemV2[] items;
    public required Node[] targets;
    public required ButtonExtended btn;
    public int count;

    protected override void Start()
    {
        for (var k = 0; k < items.Length; k++)
        {
            var index = k;
            items[k].onSwiped.AddListenerOnce(() => TakeOff(index));
        }
        btn.onPress.AddListener(Press);
    }

    void TakeOff(int k)
    {
        (k == 0 ? giggleAudio : girlGiggleAudio).Play(0.75f);
        removeAudio.Play();
        var cover = items[k].Node;
        cover.Get<Image>().TakesPresses = false;
        cover.MoveTo(targets[k].Position, 1);
        cover.RotateTo(targets[k].WorldRotation, 1);
        count++;
    }

    // Once the level is being won, the shell lets no further press pass it again.
    void Press()
    {
        if (count == 3) Win(Node, 0);
    }
}
