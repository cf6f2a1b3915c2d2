namespace Zorvik.Game.Shell;

/// <summary>An effect that destroys itself after its time, and says so.</summary>
public sealed class AutoDestroySelf : Component
{
    readonly Signal OnDestroyedEvent = new();

    /// <summary>When set it lives one second, whatever <see cref="afterSeconds"/> says.</summary>
    public bool fetchTimeFromConstants;

    public float afterSeconds = 3;

    /// <summary>Its end passes the level.</summary>
    public AutoDestroySelf WinOnDestroyed()
    {
        LevelOutcome.Current.PassAfter(this);
        return this;
    }

    public AutoDestroySelf OnDestroyed(Action action)
    {
        OnDestroyedEvent.AddListener(action);
        return this;
    }

    public AutoDestroySelf SetTime(float time)
    {
        (fetchTimeFromConstants, afterSeconds) = (false, time);
        return this;
    }

    protected override void Start() => this.WaitAndDo(fetchTimeFromConstants ? 1 : afterSeconds, () =>
    {
        Node.Destroy();
        OnDestroyedEvent.Invoke();
    });
}
