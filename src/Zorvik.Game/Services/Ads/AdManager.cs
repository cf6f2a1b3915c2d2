/*
 * Decides when banners and interstitials may appear, and passes the requests on to two
 * AdNetworkManager components. Init has to come first: it stores the settings and the gates,
 * connects the events and then starts the networks. ShowBanner records the wish for a banner in
 * ShouldDisplayBannerView, and OnBannerLoaded reads it to show one that arrives late. The pacing
 * of interstitials rests on a time that OnInterstitialAdClosed writes and ShouldShowInterstitial
 * reads.
 */
namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>
/// Starts both networks and holds the policy for banners and interstitials. Every request goes to the primary network
/// first, and to the fallback if that didn't deliver. It keeps running while the game is paused.
/// </summary>
public sealed class AdManager : SingletonBehaviour<AdManager>
{
    public enum InitState { NotInitialized, Initializing, Initialized }

    public enum LoadState { NotLoaded, Loading, Loaded }

    public enum RewardedAdResult { NotInitialized, NotLoaded, Rewarded, Cancelled, FailedToDisplay, FailedToLoad }

    public enum BannerPosition
    {
        TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
    }

    public static readonly Color NoBackground = Color.White.WithAlpha(0);

    readonly MaxAdManager _maxAdManager;
    readonly AdMobManager _adMobManager;
    Func<bool>? _shouldLoadBannerViewGetter, _shouldShowBannerViewGetter;
    Func<bool>? _shouldLoadInterstitialGetter, _shouldShowInterstitialGetter;
    Func<int>? _interstitialShowIntervalGetter;
    /// <summary>
    /// Null until a first interstitial has closed, so that one isn't held back. After a close at
    /// 100 with an interval of 30, a request at 129 is refused and one at 130 passes.
    /// </summary>
    double? _lastInterstitialShownTime;

    static AdManager() => Resetting += () => ADManagerSettings = null;

    public AdManager(IPrimaryAdNetwork primary, IAdNetwork fallback) =>
        (_maxAdManager, _adMobManager) = (new(primary), new(fallback));

    public event Action? MaxAdInitialized, AdMobInitialized, BannerAdHidden, InterstitialAdClosed;
    public event Action? AnyBannerAdLoadFailed, AdMobBannerAdLoadFailed, MaxBannerAdLoadFailed;

    /// <summary>Only the handlers added before <see cref="Init"/> are called.</summary>
    public event Action? BannerAdShown, BannerAdClicked, RewardedAdLoaded;

    /// <summary>
    /// Made on first use from the networks in Outside.Current, which must be set by then.
    /// </summary>
    public static AdManager Instance => instance ?? Scenes.Overlay.Child("AdManager")
        .Add(new AdManager(Outside.Current.PrimaryAds, Outside.Current.FallbackAds));

    public static AdManagerSettings? ADManagerSettings { get; private set; }

    public bool IsBannerViewVisible { get; private set; }

    /// <summary>A banner has been asked for, and not hidden or destroyed since.</summary>
    public bool ShouldDisplayBannerView { get; private set; }

    /// <summary>
    /// A network counts once its start callback has made its slots, so this stays false while
    /// either has yet to answer.
    /// </summary>
    public bool HasInit => Networks.All(network => network.InitializationState == InitState.Initialized);
    public bool IsRewardedAdReady => _maxAdManager.IsRewardedReady() || _adMobManager.IsRewardedReady();

    public bool IsInterstitialAdReady =>
        ShouldShowInterstitial() && (_maxAdManager.IsInterstitialReady() || _adMobManager.IsInterstitialReady());

    AdNetworkManager[] Networks => [_maxAdManager, _adMobManager];

    /// <summary>A gate that is left out is open, and with no interval there is no pacing.</summary>
    public void Init(AdManagerSettings adManagerSettings, BannerPosition bannerPosition,
        Color? bannerBackgroundColor = null,
        Func<bool>? shouldLoadBannerViewGetter = null, Func<bool>? shouldShowBannerViewGetter = null,
        Func<bool>? shouldLoadInterstitialGetter = null, Func<bool>? shouldShowInterstitialGetter = null,
        Func<int>? interstitialShowIntervalGetter = null, Action<bool>? audioMuteStateSetter = null,
        bool cmpDoNotSell = false)
    {
        // Set before the networks start, because they read their unit ids through this static
        // property.
        ADManagerSettings = adManagerSettings;
        _shouldLoadBannerViewGetter = shouldLoadBannerViewGetter;
        _shouldShowBannerViewGetter = shouldShowBannerViewGetter;
        _shouldLoadInterstitialGetter = shouldLoadInterstitialGetter;
        _shouldShowInterstitialGetter = shouldShowInterstitialGetter;
        _interstitialShowIntervalGetter = interstitialShowIntervalGetter;
        // The handlers must be in place before the networks start, or early events would be
        // missed.
        Subscribe();
        // The load gates decide here whether a network gets a banner and an interstitial at all.
        // Since a network starts only once, a gate that opens later doesn't bring them.
        var (banners, interstitials) = (Allows(shouldLoadBannerViewGetter), Allows(shouldLoadInterstitialGetter));
        _adMobManager.Init(bannerPosition, banners, interstitials);
        _maxAdManager.Init(bannerPosition, banners, interstitials, bannerBackgroundColor, audioMuteStateSetter,
            cmpDoNotSell);
    }

    /// <summary>The gates, and the interval since the primary network's last interstitial closed.</summary>
    public bool ShouldShowInterstitial() =>
        Allows(_shouldLoadInterstitialGetter) && Allows(_shouldShowInterstitialGetter)
        && (_lastInterstitialShownTime is not { } last
            || (float)(Clock.RealTime - last) >= (_interstitialShowIntervalGetter?.Invoke() ?? 0));

    /// <param name="interstitialCallback">Gets true once one has closed, or false if none was shown.</param>
    public void ShowInterstitial(Action<bool>? interstitialCallback = null)
    {
        var done = interstitialCallback ?? (_ => { });
        // A refused request reaches neither network, so it doesn't start a load either.
        if (!ShouldShowInterstitial()) done(false);
        else _maxAdManager.ShowInterstitial(shown =>
        {
            // The primary answers false when nothing was ready and also when the display failed;
            // the fallback gets its turn in both cases.
            if (shown) done(true);
            else _adMobManager.ShowInterstitial(done);
        });
    }

    public void ShowRewardedAd(Action<RewardedAdResult> onComplete) => _maxAdManager.ShowRewardedAd(result =>
    {
        // Both results mean that the player has had an advertisement on screen, so a second one
        // must not follow. After any other result the fallback's answer is final. The gates and
        // the interval don't apply to rewarded ones.
        if (result is RewardedAdResult.Rewarded or RewardedAdResult.Cancelled) onComplete(result);
        else _adMobManager.ShowRewardedAd(onComplete);
    });

    public Task<bool> ShowInterstitialAsync() => Awaitable<bool>(ShowInterstitial);
    public Task<RewardedAdResult> ShowRewardedAdAsync() => Awaitable<RewardedAdResult>(ShowRewardedAd);

    /// <summary>A banner that isn't loaded yet appears when it is. The fallback's only fills in.</summary>
    public void ShowBanner()
    {
        // A shut gate leaves the wish unrecorded, so a banner that loads later stays hidden until
        // ShowBanner is called again.
        if (!Allows(_shouldLoadBannerViewGetter) || !Allows(_shouldShowBannerViewGetter)) return;
        if (ShouldDisplayBannerView) return;
        ShouldDisplayBannerView = true;
        // The fallback is tried only if the primary has nothing loaded. If neither has, the wish
        // stands and OnBannerLoaded completes it.
        IsBannerViewVisible = _maxAdManager.Banner.TryShow() || _adMobManager.Banner.TryShow();
    }

    public void HideBanner()
    {
        // The views are kept, so a loaded one can show again without a new load.
        foreach (var network in Networks) network.Banner.Hide();
        IsBannerViewVisible = ShouldDisplayBannerView = false;
        BannerAdHidden?.Invoke();
    }

    public void DestroyBanner()
    {
        // Also stops the pending retries, and unlike HideBanner raises no event.
        foreach (var network in Networks) network.Banner.Destroy();
        IsBannerViewVisible = ShouldDisplayBannerView = false;
    }

    protected override void Awake()
    {
        base.Awake();
        // The networks have to be components, since the waits before their retries run on them.
        foreach (var network in Networks) Node.Add(network);
    }

    static bool Allows(Func<bool>? gate) => gate?.Invoke() ?? true;

    static Task<T> Awaitable<T>(Action<Action<T>> request)
    {
        // SetResult throws if it is called twice, so a request must call back exactly once; AdSlot
        // ensures this by forgetting its callback before it answers.
        var result = new TaskCompletionSource<T>();
        request(result.SetResult);
        return result.Task;
    }

    static void OnMaxAdRevenuePaid(AdInfo adInfo) => GameManager.LogFirebaseEvent("ad_impression",
        ("ad_platform", "AppLovin"), ("ad_source", adInfo.NetworkName), ("ad_unit_name", adInfo.AdUnitIdentifier),
        ("ad_format", adInfo.AdFormat), ("value", adInfo.Revenue), ("currency", "USD"));

    void Subscribe()
    {
        var (primary, fallback) = (_maxAdManager.Banner, _adMobManager.Banner);
        // Keeps two strips from being up together when the primary's banner arrives after the
        // fallback's.
        primary.Shown += fallback.Hide;
        foreach (var network in Networks)
        {
            network.Banner.Loaded += () => OnBannerLoaded(network.Banner);
            network.Banner.LoadFailed += () => AnyBannerAdLoadFailed?.Invoke();
            // This copies the handlers present now, whereas the lambdas nearby look up their event
            // at each call.
            network.Banner.Shown += BannerAdShown;
            network.Banner.Clicked += BannerAdClicked;
            network.RewardedAdLoaded += RewardedAdLoaded;
        }
        primary.LoadFailed += () => MaxBannerAdLoadFailed?.Invoke();
        fallback.LoadFailed += () => AdMobBannerAdLoadFailed?.Invoke();
        _maxAdManager.Initialized += () => MaxAdInitialized?.Invoke();
        _adMobManager.Initialized += () => AdMobInitialized?.Invoke();
        _maxAdManager.AdRevenuePaid += OnMaxAdRevenuePaid;
        _maxAdManager.InterstitialAdClosed += OnInterstitialAdClosed;
    }

    void OnBannerLoaded(BannerSlot banner)
    {
        // If the fallback loads first it shows; when the primary loads later it shows too, and its
        // Shown event hides the fallback. A fallback that loads while the primary is up stays
        // hidden.
        if (ShouldDisplayBannerView && !banner.IsVisible && !_maxAdManager.Banner.IsVisible) banner.TryShow();
    }

    void OnInterstitialAdClosed()
    {
        // Written before the event is raised, so a handler that asks for another interstitial
        // already meets the new interval.
        _lastInterstitialShownTime = Clock.RealTime;
        InterstitialAdClosed?.Invoke();
    }
}
