using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>Drives one network: its banner, its interstitial and its rewarded units, once it has started.</summary>
public abstract class AdNetworkManager : Component
{
    /// <summary>The longest waits between two attempts to load, in seconds.</summary>
    protected const float ShortBackoff = 32, LongBackoff = 64;

    AdSlot? interstitial;
    AdSlot[] rewarded = [];

    protected AdNetworkManager(IAdNetwork network, float bannerBackoff, bool replacesFailedBanner) =>
        (Network, Banner) = (network, new(this, bannerBackoff, replacesFailedBanner));

    public event Action? Initialized, InterstitialAdClosed, RewardedAdLoaded;

    public InitState InitializationState { get; private set; }
    public BannerSlot Banner { get; }
    internal IAdNetwork Network { get; }

    protected static AdManagerSettings Settings => ADManagerSettings!;
    protected abstract string BannerAdUnitId { get; }

    /// <summary>The answer to a request while there is no rewarded unit to ask.</summary>
    protected abstract RewardedAdResult NoUnits { get; }

    public bool IsInterstitialReady() => interstitial is { IsReady: true };
    public bool IsRewardedReady() => Array.Exists(rewarded, static slot => slot.IsReady);

    /// <param name="onComplete">Gets true once the advertisement has closed, or false if none was shown.</param>
    public void ShowInterstitial(Action<bool> onComplete)
    {
        if (interstitial?.TryShow(result => onComplete(result == RewardedAdResult.Cancelled)) != true)
            onComplete(false);
    }

    /// <summary>The first unit that is ready shows; those passed over start to load.</summary>
    public void ShowRewardedAd(Action<RewardedAdResult> onComplete)
    {
        if (rewarded is []) onComplete(NoUnits);
        else if (!rewarded.Any(slot => slot.TryShow(onComplete))) onComplete(RewardedAdResult.NotLoaded);
    }

    /// <summary>Wraps a listener for the network to call.</summary>
    internal Action<AdEvent> Relay(Action<AdEvent> listener) => news => OnMainThread(() => listener(news));

    protected abstract void OnMainThread(Action callback);
    protected abstract AdSlot CreateInterstitial();
    protected abstract IEnumerable<AdSlot> CreateRewarded();

    protected void StartNetwork(BannerPosition position, Color background, bool withBanner, bool withInterstitial)
    {
        if (InitializationState != InitState.NotInitialized) return;
        InitializationState = InitState.Initializing;
        Network.Initialize(() => OnMainThread(() =>
        {
            if (withBanner && !string.IsNullOrEmpty(BannerAdUnitId))
                Banner.Open(listener => Network.CreateBanner(BannerAdUnitId, position, background, Relay(listener)));
            if (withInterstitial) interstitial = CreateInterstitial();
            interstitial?.Closed += () => InterstitialAdClosed?.Invoke();
            interstitial?.Load();
            rewarded = [.. CreateRewarded()];
            foreach (var slot in rewarded)
            {
                slot.Loaded += () => RewardedAdLoaded?.Invoke();
                slot.Load();
            }
            InitializationState = InitState.Initialized;
            Initialized?.Invoke();
        }));
    }
}
