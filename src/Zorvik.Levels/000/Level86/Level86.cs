namespace Zorvik.Levels;

/// <summary>The zombies close in on the man for as long as he is held.</summary>
sealed class Level86 : Component
{
    public readonly Signal Solved = new();
    public required TriggerEmitter guy;
    public required Node[] zombies;

    /// <summary>The share of its distance to the man that a zombie covers in a second.</summary>
    public required float zombieSpeed;

    Vec[] zombieStartPoses = [];
    Vec guyStartPos;

    bool dragging => Drag.dragging;
    DraggableItem Drag => guy.Get<DraggableItem>();

    public void Res()
    {
        foreach (var (zombie, start) in zombies.Zip(zombieStartPoses)) zombie.WorldPosition = start;
        guy.Node.WorldPosition = guyStartPos;
    }

    protected override void Start()
    {
        zombieStartPoses = [.. zombies.Select(zombie => zombie.WorldPosition)];
        guyStartPos = guy.Node.WorldPosition;
        var _as = this.Get<AudioSource>();
        Drag.DragStartedEvent.AddListener(() => _as.Play());
        Drag.DragEndedEvent.AddListener(_as.Stop);
        guy.OnTriggerEnter2d.AddListener(Meet);
    }

    protected override void Update()
    {
        if (!dragging) return;
        var share = MathF.Min(1, zombieSpeed * Clock.Delta);
        foreach (var zombie in zombies)
            zombie.WorldPosition = Vec.Lerp(zombie.WorldPosition, guy.Node.WorldPosition, share);
    }

    /// <summary>The first contact ends the drag, and so decides the run.</summary>
    void Meet(Collider other)
    {
        if (!dragging) return;
        if (other.Tag == "Player")
        {
            Drag.Disable();
            Effects.Success(this).WinOnDestroyed();
            Solved.Invoke();
        }
        else if (other.Tag == "Enemy")
        {
            Effects.Failure(this, at: guy);
            Drag.OnPointerUp(null);
            Res();
        }
    }
}
