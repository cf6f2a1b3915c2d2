namespace OrvelStudio.OrvelLibs.AdsManager.CustomizableScripts;

/// <summary>Advertisements as the screens see them. With no network started, none is ever ready.</summary>
public sealed class MyAdManager : Component
{
    public static bool IsRewardedAdReady => false;

    public static void ShowRewardedAd(Action<AdManager.RewardedAdResult>? onComplete) =>
        onComplete?.Invoke(AdManager.RewardedAdResult.NotLoaded);
}
