namespace OrvelStudio.OrvelLibs.Utilities;

/// <summary>The time sources that routines count with, in seconds a step.</summary>
public static class TimeHelper
{
    /// <summary>Game time, which stands still in a pause.</summary>
    public static Func<float> DeltaTimeFunc { get; } = () => IsPaused ? 0 : Clock.Delta;

    public static Func<float> UnscaledDeltaTimeFunc { get; } = () => Clock.Delta;
    public static Func<float> FixedDeltaTimeFunc { get; } = () => GameClock.Step;
}
