namespace Zorvik.Levels;

/// <summary>
/// The race starts by itself: the rabbit needs two seconds to its finish, the tortoise four. The shell rides on the
/// tortoise until it is swiped off; a rabbit whose feet meet the "Player" in its lane falls, and then the tortoise's
/// arrival wins. A rabbit that gets home shows the cross, and the race starts again.
/// </summary>
sealed class Level221 : ShellRace
{
    public required AudioClip rabbitFallSound, victorySound;
    public required Image rabbitImage;
    public required Sprite rabbitSuprised;
    public required TriggerEmitter rabbitTE;
    public Vec[] startPositions = new Vec[3];
    public bool isRabbitFall;

    /// <summary>Where the tick comes, clear of the lanes.</summary>
    public Node? tickAt;

    protected override Vec[] Starts => startPositions;

    protected override void Wire() => rabbitTE.OnTriggerEnter2d.AddListener(OnRabbitTouched);

    protected override void RabbitHome()
    {
        ShellImage.TakesPresses = false;
        Effects.Failure(this).OnDestroyed(Go);
    }

    protected override void KapHome()
    {
        if (!isRabbitFall || rabbit.WorldPosition == rabbitTarget.WorldPosition) return;
        victorySound.Play();
        this.WinAfter(0.5f, at: tickAt);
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
}
