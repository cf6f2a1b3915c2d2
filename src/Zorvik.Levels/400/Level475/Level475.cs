namespace Zorvik.Levels;

/// <summary>
/// Two runners race for the finish, one in 10 seconds and the other in 15. An egg dragged into the sun melts, and the
/// melted egg in the way of the faster runner makes him slip and fall: the win. Should he reach the finish, the level
/// is lost.
/// </summary>
sealed class Level475 : LevelBase
{
    public required AudioClip pickup, yumurtaErime, crash;
    public required TriggerEmitter sun;

    /// <summary>Its collider's node is named "egg".</summary>
    public required DraggableItemV2 egg;

    /// <summary>Its collider's node is named "meltedEgg"; hidden until the egg melts.</summary>
    public required DraggableItemV2 meltedEgg;

    public required TriggerEmitter runner;
    public required Node runner2;

    /// <summary>Its collider's node is named "finish".</summary>
    public required Node finish;

    protected override void Start()
    {
        egg.DragStartedEvent.AddListener(pickup.Play);
        sun.OnTriggerEnter2d.AddListener(SunTouched);
        runner.OnTriggerEnter2d.AddListener(RunnerTouched);
        runner.Node.MoveWorldX(finish.WorldPosition.X, 10).Ease(Ease.Linear);
        runner2.MoveWorldX(finish.WorldPosition.X, 15).Ease(Ease.Linear);
    }

    void SunTouched(Collider other)
    {
        if (other.Name != "egg") return;
        egg.ReplaceWith(meltedEgg);
        yumurtaErime.Play();
    }

    void RunnerTouched(Collider other)
    {
        // Once he has fallen, or crossed the line, the race is decided: a fallen runner toppling over the line doesn't
        // lose it, nor does an egg under a runner who has already won.
        if (over) return;
        if (other.Name == "meltedEgg")
        {
            over = true;
            Tweens.Kill(runner.Node);
            crash.Play();
            runner.Node.RotateTo(100, 1);
            Win(Node, 1.5f);
        }
        else if (other.Name == "finish")
        {
            over = true;
            Res(0);
        }
    }
}
