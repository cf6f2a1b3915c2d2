namespace Zorvik.Game.Platform;

/// <summary>Every address, id and token, as read from the settings file. docs/settings.md describes each.</summary>
public sealed record GameSettings
{
    public LinkSettings Links { get; set; } = new();
    public AdManagerSettings Ads { get; set; } = new();
    public ConsentSettings Consent { get; set; } = new();
    public AttributionSettings Attribution { get; set; } = new();

    /// <summary>The web address or the file that holds the remote configuration; empty for none.</summary>
    public string RemoteConfig { get; set; } = "";
}

public sealed record LinkSettings
{
    public string AppId { get; set; } = "com.example.zorvik";
    public string SequelAppId { get; set; } = "com.example.zorvik2";

    /// <summary>An application id after this makes the address of its store page.</summary>
    public string Store { get; set; } = "https://store.example.com/";

    public string SupportEmail { get; set; } = "support@example.com";
    public string PrivacyPolicy { get; set; } = "https://example.com/privacy";
    public string TermsOfUse { get; set; } = "https://example.com/terms";
    public string Facebook { get; set; } = "https://example.com/facebook/";
    public string Instagram { get; set; } = "https://example.com/instagram/";
    public string Twitter { get; set; } = "https://example.com/twitter/";
    public string Tiktok { get; set; } = "https://example.com/tiktok/";

    /// <summary>A game's name after this makes the link of its button on the other-games screen.</summary>
    public string OtherGames { get; set; } = "https://example.com/games/";

    /// <summary>A number from 1 to 5 after this makes one of the tracked links of the closing texts.</summary>
    public string Tracked { get; set; } = "https://example.com/go/";

    /// <summary>The web address of this game's store page.</summary>
    public string StorePage() => Store + AppId;
}

public sealed record ConsentSettings
{
    public bool Required { get; set; }
    public string DeviceId { get; set; } = "";
    public string TestDeviceId { get; set; } = "0123456789ABCDEF0123456789ABCDEF";
    public string RegionLookUp { get; set; } = "";
    public string NoticeLookUp { get; set; } = "";
    public string NoticeFallbackLookUp { get; set; } = "";
}

public sealed record AttributionSettings
{
    public string AppToken { get; set; } = "zorvik000000";

    /// <summary>Where this installation came from; null if nobody knows.</summary>
    public Attribution? Install { get; set; }
}
