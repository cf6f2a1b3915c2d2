namespace Zorvik.Levels.Staging;

/// <summary>
/// The body of the races between the rabbit and the tortoise. Both set off at once, each on a straight run at its own
/// steady pace, and the shell rides on the tortoise until it is swiped up off it. What ends a race is the level's
/// own; <see cref="Go"/> sets everything back where it started and runs the race again.
/// </summary>
abstract class ShellRace : Component
{
    public required AudioClip slideSound;

    /// <summary>How long the rabbit and the tortoise take to their finishes.</summary>
    public float rabbitDur = 2, kapDur = 4;

    public required SwipeableItem shell;
    public required Node rabbit, rabbitTarget, kap, kapTarget;
    public bool isShellOut;

    /// <summary>Where the rabbit, the tortoise and the shell start, in that order, kept as the race first starts.</summary>
    protected abstract Vec[] Starts { get; }

    protected Image ShellImage => shell.Get<Image>();

    /// <summary>Whether a swipe now takes the shell off.</summary>
    protected virtual bool MaySwipe => true;

    protected override void Start()
    {
        Starts[0] = rabbit.WorldPosition;
        Starts[1] = kap.WorldPosition;
        Starts[2] = shell.Node.WorldPosition;
        shell.onSwiped.AddListener(OnShellSwiped);
        Wire();
        Go();
    }

    /// <summary>For what else the level listens to, before the first race.</summary>
    protected abstract void Wire();

    public void Go()
    {
        Res();
        rabbit.MoveWorldX(rabbitTarget.WorldPosition.X, rabbitDur).Ease(Ease.Linear).Id(rabbit).OnComplete(RabbitHome);
        kap.MoveWorldX(kapTarget.WorldPosition.X, kapDur).Ease(Ease.Linear).Id(kap).OnComplete(KapHome);
    }

    public void Res()
    {
        Tweens.Kill(rabbit);
        Tweens.Kill(kap);
        rabbit.WorldPosition = Starts[0];
        kap.WorldPosition = Starts[1];
        shell.Node.WorldPosition = Starts[2];
        isShellOut = false;
        ShellImage.TakesPresses = true;
        OnRes();
    }

    /// <summary>For what else the level sets back before a race.</summary>
    protected virtual void OnRes() { }

    /// <summary>The rabbit has reached its finish.</summary>
    protected abstract void RabbitHome();

    /// <summary>The tortoise has reached its finish.</summary>
    protected virtual void KapHome() { }

    /// <summary>For what else the level does as the shell comes off, with the shell's way up.</summary>
    protected virtual void OnShellOut(Tween rising) { }

    protected override void LateUpdate()
    {
        if (!isShellOut) shell.Node.WorldPosition = (kap.WorldPosition.X, shell.Node.WorldPosition.Y);
    }

    void OnShellSwiped()
    {
        if (!MaySwipe) return;
        slideSound.Play();
        ShellImage.TakesPresses = false;
        var rising = shell.MoveY(150, 0.5f).Relative();
        isShellOut = true;
        OnShellOut(rising);
    }
}
