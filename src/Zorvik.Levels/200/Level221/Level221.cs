namespace Zorvik.Levels;

/// <summary>
/// The race starts by itself: the rabbit needs two seconds to its finish, the tortoise four. The shell rides on the
/// tortoise until it is swiped off; a rabbit whose feet meet the "Player" in its lane falls, and then the tortoise's
/// arrival wins. A rabbit that gets home shows the cross, and the race starts again.
/// </summary>
sealed class Level221 : Component
{
    public required AudioClip slideSound, rabbitFallSound, victorySound;
    public float rabbitDur = 2, kapDur = 4;
    public required SwipeableItem shell;
    public required Node rabbit;
    public required Image rabbitImage;
    public required Sprite rabbitSuprised;
    public required Node rabbitTarget, kap, kapTarget;
    public required TriggerEmitter rabbitTE;
    public bool isShellOut;
    public Vec[] startPositions = new Vec[3];
    public bool isRabbitFall;

    /// <summary>Where the tick comes, clear of the lanes.</summary>
    public Node? tickAt;

    Image ShellImage => shell.Get<Image>();

    protected override void Start()
    {
        startPositions[0] = rabbit.WorldPosition;
        startPositions[1] = kap.WorldPosition;
        startPositions[2] = shell.Node.WorldPosition;
        shell.onSwiped.AddListener(OnShellSwiped);
        rabbitTE.OnTriggerEnter2d.AddListener(OnRabbitTouched);
        Go();
    }

    public void Go()
    {
        Res();
        rabbit.MoveWorldX(rabbitTarget.WorldPosition.X, rabbitDur).Ease(Ease.Linear).Id(rabbit).OnComplete(() =>
        {
            ShellImage.TakesPresses = false;
            Effects.Failure(this).OnDestroyed(Go);
        });
        kap.MoveWorldX(kapTarget.WorldPosition.X, kapDur).Ease(Ease.Linear).Id(kap).OnComplete(() =>
        {
            if (!isRabbitFall || rabbit.WorldPosition == rabbitTarget.WorldPosition) return;
            victorySound.Play();
            this.WinAfter(0.5f, at: tickAt);
        });
    }

    public void Res()
    {
        Tweens.Kill(rabbit);
        Tweens.Kill(kap);
        rabbit.WorldPosition = startPositions[0];
        kap.WorldPosition = startPositions[1];
        shell.Node.WorldPosition = startPositions[2];
        isShellOut = false;
        ShellImage.TakesPresses = true;
    }

    void OnShellSwiped()
    {
        slideSound.Play();
        ShellImage.TakesPresses = false;
        shell.Node.MoveY(150, 0.5f).Relative();
        isShellOut = true;
    }

    void OnRabbitTouched(Collider other)
    {
        if (other.Tag != "Player") return;
        Tweens.Kill(rabbit);
        rabbitImage.Sprite = rabbitSuprised;
        rabbit.RotateTo(-70, 0.3f);
        rabbit.MoveWorldX(rabbit.WorldPosition.X + 200, 0.3f);
        isRabbitFall = true;
        rabbitFallSound.Play();
    }

    protected override void LateUpdate()
    {
        if (!isShellOut) shell.Node.WorldPosition = (kap.WorldPosition.X, shell.Node.WorldPosition.Y);
    }
}
