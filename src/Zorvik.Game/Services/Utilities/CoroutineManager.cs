/*
 * Builds timed routines as lazy iterators that yield once a frame, and starts them on a component.
 * The delayed actions of WaitAndDoUtil go through RunDelayedCoroutine, whose wait is
 * RunInEveryUpdateForAWhileCoroutine with an empty action; the periodic and endless routines rest
 * on that loop too, so a change to its order of steps reaches them as well. No action, delta
 * function or interrupt is called until a runner steps through the routine. Time comes from the
 * delta function passed in, or else from TimeHelper.
 */
namespace OrvelStudio.OrvelLibs.Utilities;

/// <summary>Makes timed routines, and runs those that have no owner. The runner goes with its scene.</summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>
{
    /// <summary>
    /// The routines count time themselves from a delta function, so they yield this at each step
    /// and not the length of a wait.
    /// </summary>
    const float NextFrame = 0;

    /// <summary>The runner, made on demand; none once the game is quitting.</summary>
    public static CoroutineManager? Instance =>
        instance ?? Scenes.Root.OrNull()?.Child("CoroutineManager").Add(new CoroutineManager());

    /// <summary>An interrupt shortens the wait; the action still runs.</summary>
    public static IEnumerable<float> RunDelayedCoroutine(float delayInSeconds, Action? action,
        Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null) =>
        Then(WaitForSecondsCoroutine(delayInSeconds, deltaTimeFunction, interruptCondition), action);

    public static IEnumerable<float> RunDelayedInFramesCoroutine(Action? action, int delayInFrames) =>
        Then(WaitForFramesCoroutine(delayInFrames), action);

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, hence the floor of 0. With 0 frames, an action
    /// chained by Then runs in the very first step.
    /// </summary>
    public static IEnumerable<float> WaitForFramesCoroutine(int delayInFrames) =>
        Enumerable.Repeat(NextFrame, Math.Max(0, delayInFrames));

    public static IEnumerable<float> WaitForSecondsCoroutine(float duration, Func<float>? deltaTimeFunction = null,
        Func<bool>? interruptCondition = null) =>
        RunInEveryUpdateForAWhileCoroutine(duration, () => { }, null, interruptCondition, deltaTimeFunction);

    /// <summary>Counts from 0 to 1. Interrupted, it completes without reaching 1.</summary>
    public static IEnumerable<float> LerpCoroutine(Action<float> lerpAction, Action? completedAction = null,
        Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null, float durationInSeconds = 1,
        bool useFixedUpdate = false)
    {
        deltaTimeFunction ??= useFixedUpdate ? TimeHelper.FixedDeltaTimeFunc : TimeHelper.DeltaTimeFunc;
        // A duration of 0 or less starts at 1, which skips the loop and its division and applies
        // the end value at once.
        var value = durationInSeconds > 0 ? 0f : 1;
        while (value < 1 && interruptCondition?.Invoke() != true)
        {
            lerpAction(value);
            value += deltaTimeFunction() / durationInSeconds;
            yield return NextFrame;
        }
        // With a duration of 1 and deltas of 0.4 the action gets 0, 0.4, 0.8 and then exactly 1,
        // not 1.2. An interrupt leaves the value below 1 and so skips this call.
        if (value >= 1) lerpAction(1);
        completedAction?.Invoke();
    }

    /// <summary>Takes at least one frame. Interrupted, it doesn't complete.</summary>
    public static IEnumerable<float> RunInEveryUpdateForAWhileCoroutine(float duration, Action actionToRepeat,
        Action? completedAction = null, Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null)
    {
        deltaTimeFunction ??= TimeHelper.DeltaTimeFunc;
        var time = 0.0;
        do
        {
            // Time is added before the action: with a duration of 1 and deltas of 0.4 the action
            // runs three times, at 0.4, 0.8 and 1.2, and completion follows in the next step. A
            // delta of 0 holds the time still, but the action still runs.
            time += deltaTimeFunction();
            if (interruptCondition?.Invoke() == true) yield break;
            actionToRepeat();
            yield return NextFrame;
        } while (time < duration);
        completedAction?.Invoke();
    }

    public static IEnumerable<float> RunPeriodicallyForAWhileCoroutine(float duration, float period,
        Action actionToRepeat, float firstTimeDelay = 0, Action? completedAction = null,
        Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null)
    {
        var delta = deltaTimeFunction ?? TimeHelper.DeltaTimeFunc;
        if (firstTimeDelay > 0)
            foreach (var step in WaitForSecondsCoroutine(firstTimeDelay, delta, interruptCondition)) yield return step;
        // The first delay is not part of the duration.
        var elapsed = 0.0;
        do
        {
            // The action comes before the interrupt check, so it runs at least once, and once more
            // after an interrupt that cuts a pause short.
            actionToRepeat();
            if (interruptCondition?.Invoke() == true) yield break;
            // The delta is read twice a frame, for the pause and for elapsed, so the function must
            // return the frame's step, not the time since its last call. With a duration of 1.5, a
            // period of 1 and deltas of 0.5, the action runs at 0 and 1, and the second pause is
            // cut at 1.5.
            var pause = RunInEveryUpdateForAWhileCoroutine(period, () => elapsed += delta(), null,
                () => elapsed >= duration || interruptCondition?.Invoke() == true, delta);
            foreach (var step in pause) yield return step;
        } while (elapsed < duration);
        completedAction?.Invoke();
    }

    /// <summary>Completes when it is interrupted.</summary>
    public static IEnumerable<float> RunForeverInEveryUpdateCoroutine(Action actionToRepeat,
        Action? completedAction = null, Func<bool>? interruptCondition = null) => Then(
        RunInEveryUpdateForAWhileCoroutine(float.PositiveInfinity, actionToRepeat, null, interruptCondition),
        completedAction);

    /// <summary>
    /// The action runs in the step in which the sequence ends, with no extra frame; a routine
    /// stopped earlier never reaches it.
    /// </summary>
    static IEnumerable<float> Then(IEnumerable<float> steps, Action? action)
    {
        foreach (var step in steps) yield return step;
        action?.Invoke();
    }
}

public static class CoroutineManagerExtensions
{
    /// <summary>Starts it on its owner, or on the shared runner if it has none that lives.</summary>
    public static Routine? StartCoroutine(this IEnumerable<float> routine, Component? coroutineOwner = null) =>
        (coroutineOwner.OrNull() ?? CoroutineManager.Instance)?.StartRoutine(routine);

    /// <summary>
    /// StartCoroutine can return null, so check its result before passing it here.
    /// </summary>
    public static void StopCoroutine(this Routine coroutine) => coroutine.Stop();
}

/// <summary>Delayed actions. Real time runs through a pause only for an owner under the overlay.</summary>
public static class WaitAndDoUtil
{
    /// <summary>
    /// Not an extension method, unlike WaitAndDoRealtime: ExtensionMethods.WaitAndDo has the same
    /// shape, and importing both would make the call ambiguous.
    /// </summary>
    public static Routine WaitAndDo(Component owner, float waitTime, Action action) =>
        owner.StartRoutine(WaitAndDoEnumerator(waitTime, action));

    public static Routine WaitAndDoRealtime(this Component owner, float waitTime, Action action) =>
        owner.StartRoutine(WaitAndDoRealtimeEnumerator(waitTime, action));

    public static IEnumerable<float> WaitAndDoEnumerator(float waitTime, Action action) =>
        CoroutineManager.RunDelayedCoroutine(waitTime, action);

    public static IEnumerable<float> WaitAndDoRealtimeEnumerator(float waitTime, Action action) =>
        CoroutineManager.RunDelayedCoroutine(waitTime, action, null, TimeHelper.UnscaledDeltaTimeFunc);
}
