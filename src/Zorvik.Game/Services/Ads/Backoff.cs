namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>Retries a failed load after 2, 4, 8… real seconds, up to the longest wait, and never gives up.</summary>
sealed class Backoff(Component owner, float longestWait)
{
    float wait = 1;
    Routine? pending;

    public void Retry(Action load)
    {
        pending?.Stop();
        wait = MathF.Min(2 * wait, longestWait);
        pending = owner.WaitAndDoRealtime(wait, load);
    }

    public void Reset()
    {
        pending?.Stop();
        wait = 1;
    }
}
