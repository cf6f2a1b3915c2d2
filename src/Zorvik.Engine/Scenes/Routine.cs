/*
 * Plays an iterator of delays: Resume runs it to its next yield and stores the seconds in wait,
 * which Tick counts down until Resume is due again. Once IsDone is set, no further step runs.
 */
namespace Zorvik.Engine.Scenes;

/// <summary>Steps spread over time; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<float> steps;
    readonly Component? starter;
    double wait;
    long lastFrame;

    /// <summary>
    /// A routine whose owner is hidden is done from the outset, so none of its steps run.
    /// </summary>
    internal Routine(Node owner, IEnumerable<float> steps, Component? starter) =>
        (Owner, this.steps, this.starter, IsDone) = (owner, steps.GetEnumerator(), starter, !owner.IsShown);

    public bool IsDone { get; private set; }
    internal Node Owner { get; }

    public static IEnumerable<float> After(float seconds, Action action)
    {
        yield return seconds;
        action();
    }

    /// <summary>Acts at once and then after every interval, until it is told that the time for it is over.</summary>
    public static IEnumerable<float> Every(float seconds, Action action, Func<bool> until)
    {
        while (!until())
        {
            action();
            yield return seconds;
        }
    }

    public void Stop() => IsDone = true;

    internal void Tick()
    {
        if (starter is { IsAlive: false }) Stop();
        // A routine that has already run in this frame isn't counted down until the next, so
        // yielding 0 waits one frame.
        if (lastFrame == World.Clock.Frame || !World.Runs(Owner)) return;
        wait -= GameClock.Step;
        if (wait <= GameClock.Tolerance) Resume();
    }

    internal void Resume()
    {
        if (IsDone) return;
        lastFrame = World.Clock.Frame;
        World.Guard(this, static routine =>
        {
            var more = false;
            // If a step throws, more is still false, so the routine ends before the exception
            // reaches Guard.
            try { more = routine.steps.MoveNext(); }
            finally { routine.IsDone |= !more; }
            routine.wait = routine.steps.Current;
        });
    }
}
