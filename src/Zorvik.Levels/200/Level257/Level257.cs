namespace Zorvik.Levels;

/// <summary>The tissue rustles when it is first picked up; brought to the crying woman's face, it dries her eyes.</summary>
sealed class Level257 : Component
{
    public required AudioClip mendilSound, cleanSound, smileSound;
    public required TriggerEmitter tissue;
    public required Image woman;
    public required Sprite womanHappy;
    public bool isPlayed;

    /// <summary>Where the tick comes, clear of her face.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        tissue.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            if (isPlayed) return;
            isPlayed = true;
            mendilSound.Play();
        });
        tissue.OnTriggerEnter2d.AddListener(_ =>
        {
            tissue.Enabled = false;
            cleanSound.Play();
            smileSound.Play(0.4f);
            woman.Sprite = womanHappy;
            this.WinAfter(1.5f, at: tickAt);
        });
    }
}
