namespace Zorvik.Levels;

/// <summary>
/// A log bridges the gap only once it has been pinched large enough: its collider works at 1.4 times its size or
/// more. Its first contact puts it in its spot, the boy and the girl walk onto it to meet, a heart shows and the
/// level is won.
/// </summary>
sealed class Level289 : Component
{
    const float LargeEnough = 1.4f;

    public required Node heart;
    public required AudioClip swipeSound;
    public required Image boy, girl;
    public required Sprite boyHappy, girlHappy;
    public required Node boyEndPos, girlEndPos;

    /// <summary>On the log, which can also be dragged and pinched, and has a box collider.</summary>
    public required TriggerEmitter log;

    Node logT = null!;
    Collider logC = null!;

    protected override void Start()
    {
        logT = log.Node;
        logC = log.Get<Collider>();
        log.OnTriggerEnter2d.AddListener(Bridge);
    }

    protected override void Update() => logC.Enabled = logT.Scale.X >= LargeEnough;

    void Bridge(Collider other)
    {
        log.Enabled = false;
        logT.Get<DraggableItem>().Disable();
        logT.Get<PinchableItem>().Enabled = false;
        logT.WorldPosition = other.Node.WorldPosition;
        AudioManager.PlaySnap();
        swipeSound.Play();
        boy.MoveToWorld(boyEndPos.WorldPosition, 1);
        girl.MoveToWorld(girlEndPos.WorldPosition, 1).OnComplete(() =>
        {
            heart.Active = true;
            heart.ScaleTo(1.5f, 0.5f);
            boy.Sprite = boyHappy;
            girl.Sprite = girlHappy;
            this.WinAfter(1);
        });
    }
}
