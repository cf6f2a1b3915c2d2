namespace Zorvik.Levels;

/// <summary>
/// The window opens at a tap and the cloche lifts off at a swipe, each once, in either order. The second of the two to
/// finish starts the level's animation, with the fly's buzz; that animation plays the eating and calls the win.
/// </summary>
sealed class Level246 : Component
{
    public required AudioClip clocheSound, openWindowSound, flySound, eatSound;
    public required ButtonExtended window;
    public required Sprite windowOpen;
    public bool isWindowOpen, isClocheOpen;
    public required SwipeableItem cloche;
    public required Node clocheEndPos;

    protected override void Start()
    {
        window.onPress.AddListener(OpenWindow);
        cloche.onSwiped.AddListener(LiftCloche);
    }

    void OpenWindow()
    {
        openWindowSound.Play();
        window.interactable = false;
        window.Get<Image>().Sprite = windowOpen;
        this.WaitAndDo(0.5f, () =>
        {
            isWindowOpen = true;
            if (isClocheOpen) Play();
        });
    }

    void LiftCloche()
    {
        clocheSound.Play();
        cloche.MoveToWorld(clocheEndPos.WorldPosition, 1);
        cloche.Enabled = false;
        cloche.RotateTo(-33, 1).OnComplete(() =>
        {
            isClocheOpen = true;
            if (isWindowOpen) Play();
        });
    }

    void Play()
    {
        this.Get<Animator>().Play("anim");
        flySound.Play();
    }

    /// <summary>Called by the animation "anim".</summary>
    public void PlayEatSound() => eatSound.Play();

    /// <summary>Called by the animation "anim", at its end.</summary>
    public void Win() => Effects.Success(this).WinOnDestroyed();
}
