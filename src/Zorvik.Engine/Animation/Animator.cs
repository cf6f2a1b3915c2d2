namespace Zorvik.Engine.Animation;

/// <summary>
/// Plays named timelines, one at a time. It keeps hold of the properties of its state, even a finished one, until it
/// is disabled. Write it as <c>new Animator { ["win"] = new Timeline()... }</c>.
/// </summary>
public sealed class Animator(string? initial = null) : Component
{
    readonly Dictionary<string, Timeline> states = [];
    double time;
    int nextEvent, plays;

    public string? State { get; private set; }
    public bool IsFinished { get; private set; }
    public float Speed { get; set; } = 1;

    public Timeline this[string state] { get => states[state]; set => states[state] = value; }

    /// <summary>Starts a state, unless it is the one running. Its first pose applies at once.</summary>
    public void Play(string state)
    {
        if (state != State || IsFinished) Restart(state);
    }

    public void Restart(string state)
    {
        var timeline = states[state];
        (State, IsFinished, time, nextEvent) = (state, false, 0, 0);
        plays++;
        if (Enabled) timeline.Pose(0);
    }

    protected override void OnEnable()
    {
        if (State is null && initial is not null) Restart(initial);
    }

    /// <summary>Hiding its node, unlike disabling it, sends it back to its initial state.</summary>
    protected override void OnDisable()
    {
        if (!Node.IsShown) State = null;
    }

    internal override void Animate()
    {
        if (State is null) return;
        var (timeline, play) = (states[State], plays);
        time += Speed * GameClock.Step;
        var now = (float)(time + GameClock.Tolerance);
        timeline.Pose(now);
        while (nextEvent < timeline.Events.Count && timeline.Events[nextEvent].Time <= now)
        {
            timeline.Events[nextEvent++].Action();
            if (play != plays) return;
            if (IsOn) continue;
            // An event at the end that switches the animator off still ends its state, so that it plays anew.
            IsFinished = now >= timeline.Seconds && !timeline.Loops && timeline.Then is null;
            return;
        }
        if (now < timeline.Seconds) return;
        if (timeline.Loops) (time, nextEvent) = (time - timeline.Seconds, 0);
        else if (timeline.Then is { } following) Restart(following);
        else IsFinished = true;
    }
}
