namespace Zorvik.Engine;

/// <summary>Time, counted in fixed frames.</summary>
public sealed class GameClock
{
    public const float Step = 1f / 60;

    /// <summary>Slack for comparing sums of steps, so that a second is exactly sixty of them.</summary>
    internal const double Tolerance = 1e-4;

    long playedFrames;

    public long Frame { get; private set; }

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta => Step;

    /// <summary>Seconds since launch, without pauses.</summary>
    public double Time => playedFrames / 60.0;

    public double RealTime => Frame / 60.0;
    public DateTime Now => World.Host.Now();

    /// <summary>A delay to await. It resumes on the main thread, or never if its scene is left first.</summary>
    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        World.Scheduler.Start(World.Scenes.Root, Routine.After(seconds, done.SetResult));
        return done.Task;
    }

    internal void Tick()
    {
        Frame++;
        if (!World.IsPaused) playedFrames++;
    }
}
