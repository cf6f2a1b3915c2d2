namespace Zorvik.Levels;

/// <summary>
/// The babies tremble and the snake hisses every five seconds. A touch on the mother turtle's head makes her pull it
/// into her shell, and the shell can then be swiped: that plays the level's own animation, whose last event wins.
/// Nothing is lost.
/// </summary>
sealed class Level285 : Component
{
    public required AudioClip snakeSound, headTouchSound, flySound;
    public required ButtonExtended turtleBig;
    public required SwipeableItem turtleBigSwipeable;
    public required Node[] babies;

    /// <summary>The length and the reach of one tremble of a baby.</summary>
    public float shakeDur = 0.5f, shakeStr = 5;

    public bool over;

    protected override void Start()
    {
        StartRoutine(PlaySsh());
        turtleBig.onPress.AddListener(OnHeadTouched);
        turtleBigSwipeable.onSwiped.AddListener(OnSwiped);
        foreach (var baby in babies)
            baby.MoveX(shakeStr, shakeDur).Relative().Loops(Tween.Forever, yoyo: true).Id("baby");
    }

    IEnumerable<float> PlaySsh()
    {
        yield return 5;
        while (!over)
        {
            snakeSound.Play();
            yield return 5;
        }
    }

    void OnHeadTouched()
    {
        headTouchSound.Play();
        turtleBig.ReplaceWith(turtleBigSwipeable);
    }

    void OnSwiped()
    {
        turtleBigSwipeable.Enabled = false;
        Node.Get<Animator>().Play("anim");
        flySound.Play();
        over = true;
        Tweens.Kill("baby");
    }

    /// <summary>Called by the last event of the animation.</summary>
    public void Win() => this.WinAfter(0);
}
