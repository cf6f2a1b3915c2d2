namespace Zorvik.Game.Platform;

/// <summary>All that the game needs of the machine and of outside services.</summary>
public sealed record Outside
{
    public static Outside Current { get; internal set; } = null!;

    public required IAppWindow Window { get; init; }
    public required GameSettings Settings { get; init; }
    public required IAnalytics Analytics { get; init; }

    /// <summary>The second analytics service, which hears only of completed levels.</summary>
    public required IAnalytics EngineAnalytics { get; init; }

    public required ILinks Links { get; init; }
    public required IWeb Web { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IConsent Consent { get; init; }
    public required INotifications Notifications { get; init; }
    public required IPushMessaging Push { get; init; }
    public required IAttribution Attribution { get; init; }
    public required ISocial Social { get; init; }
    public required IOnlineServices OnlineServices { get; init; }
    public required IPrimaryAdNetwork PrimaryAds { get; init; }
    public required IAdNetwork FallbackAds { get; init; }
}

public interface IAppWindow
{
    bool IsMinimised { get; }

    /// <summary>Sends the game to the background.</summary>
    void Minimise();

    /// <summary>Puts a text on the clipboard.</summary>
    void Copy(string text);

    /// <summary>Hands a web or mail address to the system; false if nothing there could open it.</summary>
    Task<bool> Open(Uri address);

    /// <summary>Shows a message through the desktop's notifier, where there is one.</summary>
    void Notify(string title, string text);
}
