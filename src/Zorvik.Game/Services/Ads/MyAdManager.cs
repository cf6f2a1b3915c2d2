/*
 * Connects the game to the shared ad manager. Start passes InitAdManager to the consent manager,
 * which runs it later on the main thread, once, when advertisements may start; it then configures
 * the ad manager, asks for the banner and subscribes to closed interstitials. The static members
 * forward to AdManager.Instance, so screens need no reference to this component.
 */
namespace OrvelStudio.OrvelLibs.AdsManager.CustomizableScripts;

/// <summary>
/// Advertisements as the screens see them, started once consent allows. This game's gates for banners and
/// interstitials are shut: it shows only the rewarded kind, which the player asks for.
/// </summary>
public sealed class MyAdManager(AdManagerSettings adManagerSettings) : Component
{
    const int InterstitialInterval = 100_000;
    const string FirstInterstitialKey = "first_interstitial";

    public static bool IsRewardedAdReady => AdManager.Instance.IsRewardedAdReady;
    public static bool IsInterstitialAdReady => AdManager.Instance.IsInterstitialAdReady;
    public static bool IsBannerViewVisible => AdManager.Instance.IsBannerViewVisible;
    public static bool ShouldDisplayBannerView => AdManager.Instance.ShouldDisplayBannerView;

    /// <param name="onComplete">Called once. Only <see cref="AdManager.RewardedAdResult.Rewarded"/> pays.</param>
    public static void ShowRewardedAd(Action<AdManager.RewardedAdResult>? onComplete) =>
        AdManager.Instance.ShowRewardedAd(result => onComplete?.Invoke(result));

    public static void ShowInterstitial(Action<bool>? onComplete = null) =>
        AdManager.Instance.ShowInterstitial(onComplete);

    public static Task<AdManager.RewardedAdResult> ShowRewardedAdAsync(
        Action<AdManager.RewardedAdResult>? onComplete = null) =>
        Report(AdManager.Instance.ShowRewardedAdAsync(), onComplete);

    public static Task<bool> ShowInterstitialAsync(Action<bool>? onComplete = null) =>
        Report(AdManager.Instance.ShowInterstitialAsync(), onComplete);

    public static void ShowBanner() => AdManager.Instance.ShowBanner();
    public static void HideBanner() => AdManager.Instance.HideBanner();
    public static void DestroyBanner() => AdManager.Instance.DestroyBanner();

    protected override void Start() => OrvelGdprManager.Instance.Init(InitAdManager);
    /// <summary>
    /// The null-conditional access makes this do nothing when there is no ad manager. Removing a
    /// handler that was never added is harmless too, which covers a component disabled before
    /// consent was settled.
    /// </summary>
    protected override void OnDisable() => AdManager.instance?.InterstitialAdClosed -= OnInterstitialAdClosed;

    /// <summary>
    /// The callback runs before the returned task completes, so code awaiting the task sees its
    /// effects. If the request throws, the callback is skipped and the exception reaches the
    /// awaiter.
    /// </summary>
    static async Task<T> Report<T>(Task<T> request, Action<T>? onComplete)
    {
        var result = await request;
        onComplete?.Invoke(result);
        return result;
    }

    /// <summary>
    /// Passed for all four gates in InitAdManager. A gate is a function, not a value, so the ad
    /// manager can ask again whenever it needs to.
    /// </summary>
    static bool Shut() => false;

    static void MuteMusic(bool mute)
    {
        // With the music off, requests to mute and to unmute are both ignored, so the end of an ad
        // doesn't touch music that the player has switched off.
        if (AudioManager.instance.MusicOn) AudioManager.instance.MuteMusic(mute);
    }

    static void OnInterstitialAdClosed()
    {
        // Written for the first closed interstitial only; later ones find the key and leave it
        // alone.
        if (!Prefs.HasKey(FirstInterstitialKey)) Prefs.SetInt(FirstInterstitialKey, 1);
    }

    void InitAdManager()
    {
        AdManager.Instance.Init(adManagerSettings, AdManager.BannerPosition.BottomCenter, AdManager.NoBackground,
            Shut, Shut, Shut, Shut, () => InterstitialInterval, MuteMusic, OrvelGdprManager.IsDoNotSell);
        ShowBanner();
        AdManager.Instance.InterstitialAdClosed += OnInterstitialAdClosed;
    }
}
