namespace Zorvik.Levels;

/// <summary>
/// A swipe across the horn, one way or the other, honks it. The sleeper starts awake and jumps up, and the level is
/// won. Only the first swipe counts; nothing loses.
/// </summary>
sealed class Level293 : Component
{
    public required AudioClip dudukSound, jumpSound;

    /// <summary>Its swipe options 0 and 1 are the two ways that honk it.</summary>
    public required SwipeableItem horn;

    public required Node guySleeping, guyAwake;
    public bool over;

    /// <summary>Where the tick shows, clear of the farmer's jump.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        horn.swipeOptions[0].onSwiped.AddListener(Swiped);
        horn.swipeOptions[1].onSwiped.AddListener(Swiped);
    }

    public void Swiped()
    {
        if (over) return;
        over = true;
        AudioManager.instance.Play(dudukSound);
        horn.ScaleY(1.5f, 0.5f).Loops(2, yoyo: true).OnComplete(() =>
        {
            AudioManager.instance.Play(jumpSound);
            guySleeping.ReplaceWith(guyAwake);
            guyAwake.MoveY(250, 0.5f).Relative().OnComplete(() => this.WinAfter(1.5f, at: tickAt));
        });
    }
}
