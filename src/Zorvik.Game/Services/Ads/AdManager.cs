namespace OrvelStudio.OrvelLibs.AdsManager.Core;

public sealed class AdManager
{
    public enum RewardedAdResult { NotInitialized, NotLoaded, Rewarded, Cancelled, FailedToDisplay, FailedToLoad }
}
