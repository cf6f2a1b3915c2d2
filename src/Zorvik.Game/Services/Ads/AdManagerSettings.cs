namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>The unit ids of both networks. An empty id means that there is no such unit.</summary>
public sealed record AdManagerSettings
{
    public const string AdMobBannerAdTestID = "test-banner", AdMobInterstitialAdTestID = "test-interstitial";
    public const string AdMobRewardedAdTestID = "test-rewarded";

    public string MaxBannerAdUnitId { get; set; } = "primary-banner";
    public string MaxInterstitialAdUnitId { get; set; } = "primary-interstitial";
    public string MaxRewardedAdUnitId { get; set; } = "primary-rewarded";
    public string MaxInterstitialAdHighUnitId { get; set; } = "primary-high";
    public string MaxInterstitialAdMediumUnitId { get; set; } = "primary-medium";
    public string MaxInterstitialAdMainUnitId { get; set; } = "primary-main";

    /// <summary>The fallback network uses its test units in place of those below.</summary>
    public bool IsAdMobTestModeActive { get; set; }

    public string AdMobBannerAdUnitId
    {
        get => IsAdMobTestModeActive ? AdMobBannerAdTestID : field;
        set;
    } = "fallback-banner";

    public string AdMobInterstitialAdUnitId
    {
        get => IsAdMobTestModeActive ? AdMobInterstitialAdTestID : field;
        set;
    } = "fallback-interstitial";

    /// <summary>In the order in which they are tried.</summary>
    public IReadOnlyList<string> AdMobRewardedAdUnitIds
    {
        get => IsAdMobTestModeActive ? [AdMobRewardedAdTestID] : field;
        set;
    } = ["fallback-rewarded"];
}
