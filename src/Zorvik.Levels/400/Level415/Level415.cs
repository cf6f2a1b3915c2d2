namespace Zorvik.Levels;

/// <summary>
/// A tap on the llama makes it spit at its target, and the spit is back in its mouth a second and a half later. Spit
/// that meets the sheep on its way washes it white, and the level is won. A miss is only a miss.
/// </summary>
sealed class Level415 : Component
{
    public required AudioClip llamaSpit, sheepSound;

    /// <summary>On the spit, which is hidden until the llama spits.</summary>
    public required TriggerEmitter spitTE;

    public required Node spitTarget;
    public required Sprite whiteSheepSprite;
    public Vec spitStartPos;
    public bool isDone;

    protected override void Start()
    {
        spitStartPos = spitTE.Node.WorldPosition;
        spitTE.OnTriggerEnter2d.AddListener(Hit);
    }

    /// <summary>Called when the llama is tapped.</summary>
    public void LamaTouched()
    {
        var spit = spitTE.Node;
        if (spit.Active || isDone) return;
        spit.Active = true;
        spit.MoveToWorld(spitTarget.WorldPosition, 1);
        llamaSpit.Play();
        this.WaitAndDo(1.5f, () =>
        {
            spit.Active = false;
            spit.WorldPosition = spitStartPos;
        });
    }

    /// <summary>
    /// It doesn't ask whether the sheep is already clean: were the spit to meet it twice, the shell would still pass
    /// the level once.
    /// </summary>
    void Hit(Collider other)
    {
        if (other.Tag != "Player") return;
        isDone = true;
        this.WaitAndDo(0.5f, () =>
        {
            other.Get<Image>().Sprite = whiteSheepSprite;
            sheepSound.Play();
            this.WaitAndDo(1, () => Effects.Success(this, at: other).WinOnDestroyed());
        });
    }
}
