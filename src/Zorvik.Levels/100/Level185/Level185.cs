namespace Zorvik.Levels;

/// <summary>
/// The rabbit always wins the race unless the tortoise's shell is swiped up and the rocket under it is pressed. A lost
/// race shows the cross and starts again in place.
/// </summary>
sealed class Level185 : Component
{
    public required AudioClip slideSound, rocketSound;
    public float rabbitDur = 2, kapDur = 4;
    public required SwipeableItem shell;
    public required Node rabbit, rabbitTarget, kap, kapTarget;
    public required Sprite rabbitShock;
    public required ButtonExtended rocketBtn;
    public required Node[] fires;
    public bool isShellOut;
    public Vec[] pos = new Vec[3];

    /// <summary>Between the rabbit's arrival and the next start: a swipe then must not arm the rocket again.</summary>
    bool lost;
    Tween? shellTween;

    Image ShellImage => shell.Get<Image>();

    protected override void Start()
    {
        pos[0] = rabbit.WorldPosition;
        pos[1] = kap.WorldPosition;
        pos[2] = shell.Node.WorldPosition;
        shell.onSwiped.AddListener(OnShellSwiped);
        rocketBtn.onPress.AddListener(OnRocketPressed);
        Go();
    }

    public void Go()
    {
        Res();
        rabbit.MoveWorldX(rabbitTarget.WorldPosition.X, rabbitDur).Ease(Ease.Linear).Id(rabbit).OnComplete(Lose);
        kap.MoveWorldX(kapTarget.WorldPosition.X, kapDur).Ease(Ease.Linear).Id(kap);
    }

    public void Res()
    {
        Tweens.Kill(rabbit);
        Tweens.Kill(kap);
        shellTween?.Kill();
        rabbit.WorldPosition = pos[0];
        kap.WorldPosition = pos[1];
        shell.Node.WorldPosition = pos[2];
        isShellOut = false;
        lost = false;
        ShellImage.TakesPresses = true;
        rocketBtn.interactable = true;
    }

    protected override void LateUpdate()
    {
        if (!isShellOut) shell.Node.WorldPosition = (kap.WorldPosition.X, shell.Node.WorldPosition.Y);
    }

    void OnShellSwiped()
    {
        if (lost) return;
        slideSound.Play();
        ShellImage.TakesPresses = false;
        shellTween = shell.MoveY(150, 0.5f).Relative();
        isShellOut = true;
        rocketBtn.interactable = true;
    }

    void Lose()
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
