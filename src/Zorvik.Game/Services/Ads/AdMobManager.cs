/*
 * Adapts the fallback network to AdNetworkManager, which does the driving. Init starts it, and
 * once the network reports back, the base class calls the overrides here for the unit ids and the
 * slots.
 */
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>The fallback network. It may call back on any thread, and its reward may follow its close.</summary>
public sealed class AdMobManager(IAdNetwork network)
    : AdNetworkManager(network, LongBackoff, replacesFailedBanner: true)
{
    /// <summary>
    /// A close ends as cancelled only after this wait. A reward that comes 0.4 seconds after the
    /// close answers first, and the cancellation then finds no request.
    /// </summary>
    const float LateRewardSeconds = 1;

    protected override string BannerAdUnitId => Settings.AdMobBannerAdUnitId;
    protected override RewardedAdResult NoUnits => RewardedAdResult.NotLoaded;

    public void Init(BannerPosition bannerViewPosition, bool initializeBannerView, bool initializeInterstitialAd)
    {
        // This network has no places at the sides.
        if (bannerViewPosition is BannerPosition.CenterLeft or BannerPosition.CenterRight)
            bannerViewPosition = BannerPosition.Centered;
        StartNetwork(bannerViewPosition, NoBackground, initializeBannerView, initializeInterstitialAd);
    }

    protected override void OnMainThread(Action callback) => ThreadDispatcher.AddAction(callback);

    protected override AdSlot CreateInterstitial() =>
        new(this, AdFormat.Interstitial, ShortBackoff, Settings.AdMobInterstitialAdUnitId);

    /// <summary>
    /// Each distinct id gets its own slot, so several can be loaded at once: "a", "", "a", "b"
    /// gives two slots.
    /// </summary>
    protected override IEnumerable<AdSlot> CreateRewarded() => Settings.AdMobRewardedAdUnitIds
        .Where(id => !string.IsNullOrEmpty(id)).Distinct()
        .Select(id => new AdSlot(this, AdFormat.Rewarded, LongBackoff, id) { Grace = LateRewardSeconds });
}
