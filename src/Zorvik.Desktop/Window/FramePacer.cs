namespace Zorvik.Desktop.Window;

/// <summary>
/// Counts the frames that are due at 60 a second on a clock of nanoseconds. A slow picture is made up for by a few
/// frames at most; the rest of a stall, such as a suspended laptop, is forgotten.
/// </summary>
sealed class FramePacer
{
    public const ulong FrameNanoseconds = 1_000_000_000 / 60;
    public const ulong MaxFramesAtOnce = 3;

    ulong nextFrame;

    /// <summary>How long to sleep before the next frame.</summary>
    public ulong Wait(ulong now) => now < nextFrame ? nextFrame - now : 0;

    /// <summary>The frames to run now, counted as run.</summary>
    public ulong Due(ulong now)
    {
        var due = now < nextFrame ? 1 : 1 + (now - nextFrame) / FrameNanoseconds;
        nextFrame += due * FrameNanoseconds;
        return Math.Min(due, MaxFramesAtOnce);
    }

    /// <summary>Counts afresh from now: at the start, and in a window that gets only the odd frame.</summary>
    public void Restart(ulong now) => nextFrame = now;
}
