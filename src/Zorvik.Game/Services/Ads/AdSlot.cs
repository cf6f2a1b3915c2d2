using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>
/// Keeps one full-screen advertisement loaded, from the first of its units that has one, and answers each request to
/// show it once. An advertisement that closes without a reward, as every interstitial does, ends as cancelled.
/// </summary>
public sealed class AdSlot
{
    readonly AdNetworkManager manager;
    readonly AdFormat format;
    readonly IFullScreenAd[] units;
    readonly Backoff backoff;
    LoadState state;
    Action<RewardedAdResult>? waiting;

    /// <param name="unitIds">Best first. Loading goes no further than an empty one.</param>
    internal AdSlot(AdNetworkManager manager, AdFormat format, float longestWait, params string[] unitIds)
    {
        (this.manager, this.format, backoff) = (manager, format, new(manager, longestWait));
        units = [.. unitIds.TakeWhile(id => !string.IsNullOrEmpty(id))
            .Select((id, tier) => manager.Network.CreateAd(format, id, manager.Relay(news => Hear(tier, news))))];
    }

    public event Action? Loaded, Closed;

    /// <summary>Told when the advertisement takes the screen and when it leaves it.</summary>
    public Action<bool>? Mute { get; init; }

    /// <summary>Seconds after the close in which a reward still counts.</summary>
    public float Grace { get; init; }

    public bool IsReady => waiting is null && Array.Exists(units, static unit => unit.IsReady);

    /// <summary>Starts a round of loading, unless one is under way or has succeeded.</summary>
    public void Load()
    {
        if (state != LoadState.NotLoaded || units is []) return;
        state = LoadState.Loading;
        units[0].Load();
    }

    /// <summary>With nothing ready it starts a load and answers false, without calling back.</summary>
    public bool TryShow(Action<RewardedAdResult> done)
    {
        if (!IsReady)
        {
            Load();
            return false;
        }
        waiting = done;
        if (format == AdFormat.Interstitial) Mute?.Invoke(true);
        units.First(unit => unit.IsReady).Show();
        return true;
    }

    void Hear(int tier, AdEvent news)
    {
        switch (news)
        {
            case AdEvent.Loaded:
                state = LoadState.Loaded;
                backoff.Reset();
                Loaded?.Invoke();
                break;
            case AdEvent.LoadFailed when tier + 1 < units.Length:
                units[tier + 1].Load();
                break;
            case AdEvent.LoadFailed:
                backoff.Retry(Reload);
                if (format == AdFormat.Rewarded) Answer(RewardedAdResult.FailedToLoad);
                break;
            case AdEvent.Displayed when format == AdFormat.Rewarded:
                Mute?.Invoke(true);
                break;
            case AdEvent.DisplayFailed:
                Reload();
                if (format == AdFormat.Interstitial) Mute?.Invoke(false);
                Answer(RewardedAdResult.FailedToDisplay);
                break;
            case AdEvent.RewardEarned:
                Answer(RewardedAdResult.Rewarded);
                break;
            case AdEvent.Hidden when Grace > 0:
                manager.WaitAndDoRealtime(Grace, Close);
                break;
            case AdEvent.Hidden:
                Close();
                break;
        }
    }

    void Close()
    {
        Closed?.Invoke();
        Reload();
        Mute?.Invoke(false);
        Answer(RewardedAdResult.Cancelled);
    }

    void Reload()
    {
        state = LoadState.NotLoaded;
        Load();
    }

    /// <summary>The request is forgotten first, since its answer may make another.</summary>
    void Answer(RewardedAdResult result) => Interlocked.Exchange(ref waiting, null)?.Invoke(result);
}
