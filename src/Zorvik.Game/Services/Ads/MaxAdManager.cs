/*
 * Adapts the shared ad manager to the primary network. Init stores the mute callback, lets
 * Configure hand over the privacy flags, and then starts the network through the base class, for
 * which CreateInterstitial and CreateRewarded build the ad slots. The tiered subclass changes two
 * steps: it sends an extra parameter ahead of the privacy flags, and it gives its interstitial
 * slot a list of ad units instead of one.
 */
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>The primary network: the only one that mutes the game and reports revenue.</summary>
public class MaxAdManager(IPrimaryAdNetwork network)
    : AdNetworkManager(network, ShortBackoff, replacesFailedBanner: false)
{
    public event Action<AdInfo>? AdRevenuePaid
    {
        add => Primary.RevenuePaid += value;
        remove => Primary.RevenuePaid -= value;
    }

    /// <summary>
    /// The cast holds because the constructor accepts only an IPrimaryAdNetwork and passes that
    /// object to the base.
    /// </summary>
    protected IPrimaryAdNetwork Primary => (IPrimaryAdNetwork)Network;
    protected Action<bool>? Mute { get; private set; }
    protected override string BannerAdUnitId => Settings.MaxBannerAdUnitId;
    protected override RewardedAdResult NoUnits => RewardedAdResult.NotInitialized;

    public void Init(BannerPosition bannerPosition, bool initializeBannerView, bool initializeInterstitialAd,
        Color? bannerBackgroundColor = null, Action<bool>? audioMuteStateSetter = null, bool cmpDoNotSell = false)
    {
        if (InitializationState != InitState.NotInitialized) return;
        // Stored before the network starts, because the slot factories copy Mute when they run; a
        // slot built earlier would keep null.
        Mute = audioMuteStateSetter;
        Configure(cmpDoNotSell);
        var background = bannerBackgroundColor ?? NoBackground;
        StartNetwork(bannerPosition, background, initializeBannerView, initializeInterstitialAd);
    }

    protected virtual void Configure(bool doNotSell) => Primary.SetPrivacy(hasConsent: true, doNotSell);
    /// <summary>
    /// Runs the callback at once on the calling thread, with no queue in between.
    /// </summary>
    protected override void OnMainThread(Action callback) => callback();

    protected override AdSlot CreateInterstitial() =>
        new(this, AdFormat.Interstitial, ShortBackoff, Settings.MaxInterstitialAdUnitId) { Mute = Mute };

    /// <summary>
    /// A blank ad unit id yields no slot at all, rather than a slot that has nothing to load.
    /// </summary>
    protected override IEnumerable<AdSlot> CreateRewarded() => string.IsNullOrEmpty(Settings.MaxRewardedAdUnitId)
        ? []
        : [new(this, AdFormat.Rewarded, ShortBackoff, Settings.MaxRewardedAdUnitId) { Mute = Mute }];
}

/// <summary>The primary network with three tiers of interstitial, loaded one at a time from the highest down.</summary>
public sealed class MaxAdManagerW3(IPrimaryAdNetwork network) : MaxAdManager(network)
{
    static string[] Tiers =>
    [
        Settings.MaxInterstitialAdHighUnitId,
        Settings.MaxInterstitialAdMediumUnitId,
        Settings.MaxInterstitialAdMainUnitId,
    ];

    protected override void Configure(bool doNotSell)
    {
        // Sent before the base call, and so before Init starts the network. The ids are joined
        // with commas, highest tier first.
        Primary.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', Tiers));
        base.Configure(doNotSell);
    }

    protected override AdSlot CreateInterstitial()
    {
        // Blank ids are skipped here, since this parameter is set for one ad unit at a time.
        foreach (var id in Tiers.Where(id => !string.IsNullOrEmpty(id)))
            Primary.SetExtraParameter("disable_auto_retries", "true", id);
        return new(this, AdFormat.Interstitial, LongBackoff, Tiers) { Mute = Mute };
    }
}
