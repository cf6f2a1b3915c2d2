namespace Zorvik.Levels;

/// <summary>
/// The rabbit always wins the race unless the tortoise's shell is swiped up and the rocket under it is pressed. A lost
/// race shows the cross and starts again in place.
/// </summary>
sealed class Level185 : ShellRace
{
    public required AudioClip rocketSound;
    public required Sprite rabbitShock;
    public required ButtonExtended rocketBtn;
    public required Node[] fires;
    public Vec[] pos = new Vec[3];

    /// <summary>Between the rabbit's arrival and the next start: a swipe then must not arm the rocket again.</summary>
    bool lost;
    Tween? shellTween;

    protected override Vec[] Starts => pos;

    protected override bool MaySwipe => !lost;

    protected override void Wire() => rocketBtn.onPress.AddListener(OnRocketPressed);

    protected override void OnRes()
    {
        shellTween?.Kill();
        lost = false;
        rocketBtn.interactable = true;
    }

    protected override void OnShellOut(Tween rising)
    {
        shellTween = rising;
        rocketBtn.interactable = true;
    }

    protected override void RabbitHome()
    {
        lost = true;
        rocketBtn.interactable = false;
        ShellImage.TakesPresses = false;
        Effects.Failure(this).OnDestroyed(Go);
    }

    void OnRocketPressed()
    {
        rocketBtn.interactable = false;
        foreach (var fire in fires)
        {
            fire.Active = true;
            fire.ScaleTo(1.2f, 0.5f).Loops(Tween.Forever, yoyo: true);
        }
        Tweens.Kill(rabbit);
        rabbit.Get<Image>().Sprite = rabbitShock;
        Tweens.Kill(kap);
        kap.MoveX(5000, 1000).SpeedBased();
        this.WinAfter(1);
        rocketSound.Play();
    }
}
