namespace Zorvik.Levels;

/// <summary>
/// The spider turns green on its first touch of an "Enemy"; only a green spider brought to the "Player" makes the boy
/// fly off. The other things that can be dragged only spring back.
/// </summary>
sealed class Level148 : Component
{
    public required Node startBois, finalBois, boiFinal;
    public required TriggerEmitter spider;
    public required Sprite spiderGreen;
    public required DraggableItem[] otherItems;
    public required AudioClip spiderTurnAudio, boyFlyAudio;

    bool spiderTurned;
    Vec[] otherPoses = [];
    bool over;

    protected override void Start()
    {
        spider.OnTriggerEnter2d.AddListener(SpiderTouched);
        otherPoses = [.. otherItems.Select(item => item.Node.WorldPosition)];
        for (var i = 0; i < otherItems.Length; i++)
        {
            var (item, index) = (otherItems[i], i);
            item.DragStartedEvent.AddListener(() => Tweens.Kill(item.Node));
            item.DragEndedEvent.AddListener(() => item.Node.MoveToWorld(otherPoses[index], 1).Id(item.Node));
        }
    }

    void SpiderTouched(Collider other)
    {
        if (other.Tag == "Enemy" && !spiderTurned)
        {
            spiderTurned = true;
            var image = spider.Get<Image>();
            image.Sprite = spiderGreen;
            image.SetNativeSize();
            AudioManager.instance.Play(spiderTurnAudio);
            return;
        }
        if (other.Tag != "Player" || !spiderTurned || over) return;
        over = true;
        startBois.ReplaceWith(finalBois);
        AudioManager.instance.Play(boyFlyAudio);
        boiFinal.MoveX(143, 2).OnComplete(() => Effects.Success(this).WinOnDestroyed());
        spider.Node.Active = false;
    }
}
