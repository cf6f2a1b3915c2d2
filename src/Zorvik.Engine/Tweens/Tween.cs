namespace Zorvik.Engine.Tweens;

/// <summary>A change over time. It runs from the frame in which it is made; the words below set it up.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    Action? started, stepped, looped, completed;
    double elapsed, position = -1;
    float delay;
    int loops = 1, leg;
    bool yoyo, begun;

    private protected Tween(Node? target)
    {
        Target = target;
        World.Tweens.Add(this);
    }

    /// <summary>The node that it belongs to. It ends quietly when that is destroyed.</summary>
    public Node? Target { get; private set; }

    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }
    internal object? Key { get; private set; }
    internal bool IsInSequence { get; set; }
    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    private protected Easing Easing { get; set; } = Tweens.Ease.OutQuad;

    public Tween Ease(Easing easing) => Set(() => Easing = easing);
    public Tween Delay(float seconds) => Set(() => delay = seconds);

    /// <summary>Each leg of a yo-yo counts as a loop, so 2 is there and back.</summary>
    public Tween Loops(int count, bool yoyo = false) => Set(() => (loops, this.yoyo) = (count, yoyo));

    /// <summary>Gives it a key that <see cref="TweenRunner"/> can find it by, besides its target.</summary>
    public Tween Id(object id) => Set(() => Key = id);

    /// <summary>Ties a value tween or a sequence to a node.</summary>
    public Tween On(IHasNode owner) => Set(() => Target = owner.Node);

    public Tween OnStart(Action action) => Set(() => started += action);
    public Tween OnUpdate(Action action) => Set(() => stepped += action);
    public Tween OnLoop(Action action) => Set(() => looped += action);
    public Tween OnComplete(Action action) => Set(() => completed += action);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween has no end, and runs on.</summary>
    public void Complete()
    {
        if (!IsActive || loops == Forever) return;
        Seek(delay);
        Seek(TotalSeconds);
    }

    internal void Advance()
    {
        if (!IsPaused && World.Runs(Target)) Seek(elapsed += GameClock.Step);
    }

    /// <summary>Shows the tween as it is at that time. Callbacks only fire on the way forward.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsAlive: false }) Kill();
        if (!IsActive) return;
        if (time < delay - GameClock.Tolerance)
        {
            if (position >= 0) Show(0);
            (position, leg) = (-1, 0);
            return;
        }
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        var ended = time >= TotalSeconds - GameClock.Tolerance;
        var (from, to) = (position, ended ? TotalSeconds - delay : Math.Max(0, time - delay));
        if (from == to) return;
        position = to;
        var reached = ended ? loops - 1 : Seconds > 0 ? (int)((to + GameClock.Tolerance) / Seconds) : leg;
        for (; leg < reached && IsActive; leg++)
        {
            ShowLeg(1);
            looped?.Invoke();
            if (!yoyo) Rewind();
        }
        if (!IsActive) return;
        leg = reached;
        ShowLeg(ended || Seconds <= 0 ? 1 : (float)Math.Clamp(to / Seconds - leg, 0, 1));
        stepped?.Invoke();
        if (!ended || !IsActive) return;
        IsActive = IsInSequence;
        looped?.Invoke();
        completed?.Invoke();
    }

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows one loop at a share of its time.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Rewind() { }

    void ShowLeg(float progress) => Show(yoyo && leg % 2 == 1 ? 1 - progress : progress);

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
