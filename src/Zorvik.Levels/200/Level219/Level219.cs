namespace Zorvik.Levels;

/// <summary>
/// Each attempt the car waits a moment at the top, then runs down to its end. A cloud put in its way before it gets
/// there saves it and wins; without one it crashes, and after the cross it starts again from the top.
/// </summary>
sealed class Level219 : Component
{
    public required AudioClip carSound, crashSound;
    public required Node car;

    /// <summary>Where the cloud saves the car; the cloud is the one tagged "Player".</summary>
    public required TriggerEmitter triggerEmitter;

    public required DraggableItem cloud;
    public required Node carTarget;
    public required Animator expAnim;

    /// <summary>Where the tick comes, clear of the car.</summary>
    public Node? tickAt;

    Vec carStartPos, cloudStartPos;
    float carStartRot;
    public bool isCarSaved, over;

    protected override void Start()
    {
        (carStartPos, carStartRot, cloudStartPos) = (car.WorldPosition, car.WorldRotation, cloud.Node.WorldPosition);
        triggerEmitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            cloud.Disable();
            isCarSaved = true;
            cloud.Node.WorldPosition = triggerEmitter.Node.WorldPosition;
        });
        StartRoutine(CarMove());
    }

    IEnumerable<float> CarMove()
    {
        (car.WorldPosition, car.Rotation) = (carStartPos, carStartRot);
        yield return 1.5f;
        carSound.Play();
        car.MoveToWorld(carTarget.WorldPosition, 1).Id("seq");
        car.RotateTo(-40, 0.6f).Id("seq");
        yield return 1;
        if (isCarSaved) Success();
        else
        {
            expAnim.Play("explosion");
            this.WaitAndDo(1, () => Effects.Failure(this).OnDestroyed(Res));
            crashSound.Play();
        }
    }

    /// <summary>Runs when the cross is gone.</summary>
    public void Res()
    {
        Tweens.Kill("seq");
        cloud.Node.WorldPosition = cloudStartPos;
        cloud.Enable();
        StartRoutine(CarMove());
        isCarSaved = false;
    }

    void Success()
    {
        if (over) return;
        over = true;
        Tweens.Kill("seq");
        this.WinAfter(1, at: tickAt);
    }
}
