namespace Zorvik.Levels;

/// <summary>
/// Whatever is dragged onto the angry man only angers him more. Laid face down, the phone stops looking at him: he
/// cheers up, and the level is won, once. Nothing loses.
/// </summary>
sealed class Level294 : Component
{
    public required AudioClip fallSound, guyAngerSound;
    public required TriggerEmitter guyAngry;
    public required Node guyHappy;
    public required DraggableItem[] items;
    public bool over;

    /// <summary>Where the tick shows, clear of the man in the bath.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        guyAngry.OnTriggerEnter2d.AddListener(_ => AudioManager.instance.Play(guyAngerSound));
        foreach (var item in items) item.DragStartedEvent.AddListener(() => item.Node.BringToFront());
    }

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.FaceDown) return;
        over = true;
        AudioManager.instance.Play(fallSound);
        guyAngry.Node.ReplaceWith(guyHappy);
        this.WinAfter(1, at: tickAt);
    }
}
