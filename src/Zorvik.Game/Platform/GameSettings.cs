namespace Zorvik.Game.Platform;

/// <summary>Every address, id and token, as read from the settings file. docs/settings.md describes each.</summary>
public sealed record GameSettings
{
    public LinkSettings Links { get; init; } = new();
    public AdManagerSettings Ads { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();

    /// <summary>The web address or the file that holds the remote configuration; empty for none.</summary>
    public string RemoteConfig { get; init; } = "";
}

public sealed record LinkSettings
{
    public string AppId { get; init; } = "com.example.zorvik";
    public string SequelAppId { get; init; } = "com.example.zorvik2";

    /// <summary>An application id after this makes the address of its store page.</summary>
    public string Store { get; init; } = "https://store.example.com/";

    public string SupportEmail { get; init; } = "support@example.com";
    public string PrivacyPolicy { get; init; } = "https://example.com/privacy";
    public string TermsOfUse { get; init; } = "https://example.com/terms";
    public string Facebook { get; init; } = "https://example.com/facebook/";
    public string Instagram { get; init; } = "https://example.com/instagram/";
    public string Twitter { get; init; } = "https://example.com/twitter/";
    public string Tiktok { get; init; } = "https://example.com/tiktok/";

    /// <summary>A game's name after this makes the link of its button on the other-games screen.</summary>
    public string OtherGames { get; init; } = "https://example.com/games/";

    /// <summary>A number from 1 to 5 after this makes one of the tracked links of the closing texts.</summary>
    public string Tracked { get; init; } = "https://example.com/go/";

    /// <summary>The web address of this game's store page.</summary>
    public string StorePage() => Store + AppId;
}

public sealed record ConsentSettings
{
    public bool Required { get; init; }
    public string DeviceId { get; init; } = "";
    public string TestDeviceId { get; init; } = "0123456789ABCDEF0123456789ABCDEF";
    public string RegionLookUp { get; init; } = "";
    public string NoticeLookUp { get; init; } = "";
    public string NoticeFallbackLookUp { get; init; } = "";
}

public sealed record AttributionSettings
{
    public string AppToken { get; init; } = "zorvik000000";

    /// <summary>Where this installation came from; null if nobody knows.</summary>
    public Attribution? Install { get; init; }
}
