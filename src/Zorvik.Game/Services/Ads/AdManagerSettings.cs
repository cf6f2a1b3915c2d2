namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>The unit ids of both networks. An empty id means that there is no such unit.</summary>
public sealed record AdManagerSettings
{
    public const string AdMobBannerAdTestID = "test-banner", AdMobInterstitialAdTestID = "test-interstitial";
    public const string AdMobRewardedAdTestID = "test-rewarded";

    public string MaxBannerAdUnitId { get; init; } = "primary-banner";
    public string MaxInterstitialAdUnitId { get; init; } = "primary-interstitial";
    public string MaxRewardedAdUnitId { get; init; } = "primary-rewarded";
    public string MaxInterstitialAdHighUnitId { get; init; } = "primary-high";
    public string MaxInterstitialAdMediumUnitId { get; init; } = "primary-medium";
    public string MaxInterstitialAdMainUnitId { get; init; } = "primary-main";

    /// <summary>The fallback network uses its test units in place of those below.</summary>
    public bool IsAdMobTestModeActive { get; init; }

    public string AdMobBannerAdUnitId
    {
        get => IsAdMobTestModeActive ? AdMobBannerAdTestID : field;
        init;
    } = "fallback-banner";

    public string AdMobInterstitialAdUnitId
    {
        get => IsAdMobTestModeActive ? AdMobInterstitialAdTestID : field;
        init;
    } = "fallback-interstitial";

    /// <summary>In the order in which they are tried.</summary>
    public IReadOnlyList<string> AdMobRewardedAdUnitIds
    {
        get => IsAdMobTestModeActive ? [AdMobRewardedAdTestID] : field;
        init;
    } = ["fallback-rewarded"];
}
