namespace Zorvik.Game.Platform;

public enum AdFormat { Interstitial, Rewarded }

public enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, RewardEarned, Hidden, Clicked }

/// <summary>What one impression earned, in dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, double Revenue);

/// <summary>A source of advertisements. Unless it is the primary one, it may call back on any thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);
    IFullScreenAd CreateAd(AdFormat format, string unitId, Action<AdEvent> listener);
    IBanner CreateBanner(string unitId, AdManager.BannerPosition position, Color background, Action<AdEvent> listener);
}

/// <summary>The network that is asked first. It calls back on the main thread.</summary>
public interface IPrimaryAdNetwork : IAdNetwork
{
    event Action<AdInfo>? RevenuePaid;

    void SetPrivacy(bool hasConsent, bool doNotSell);

    /// <summary>Sets an option of one unit, or of the whole network.</summary>
    void SetExtraParameter(string key, string value, string? unitId = null);
}

/// <summary>A unit that holds one advertisement at a time. Showing it uses it up.</summary>
public interface IFullScreenAd
{
    bool IsReady { get; }

    void Load();
    void Show();
}

/// <summary>A strip that stays out of sight until it is shown.</summary>
public interface IBanner
{
    void Load();
    void Show();
    void Hide();
    void Destroy();
}
