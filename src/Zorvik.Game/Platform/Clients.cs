namespace Zorvik.Game.Platform;

public interface IAnalytics
{
    /// <param name="parameters">Texts, integers or floating numbers, by name.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>The ways out of the game. It is paused while the player is away, and resumed on their return.</summary>
public interface ILinks
{
    /// <summary>Opens a web, mail or store ("market://details?id=") link. Other apps' links do nothing.</summary>
    void OpenUrl(string link);

    void Share(string title, string text);

    /// <summary>Calls back with whether <see cref="LaunchReview"/> can be used.</summary>
    void PrepareReview(Action<bool> prepared);

    void LaunchReview();
}

public interface IWeb
{
    /// <summary>The JSON text at an address. Any failure to get it is an <see cref="HttpRequestException"/>.</summary>
    Task<string> Get(string address);
}

public interface IRemoteConfig
{
    /// <summary>The server's values, as the text of a JSON object.</summary>
    Task<string> Fetch();
}

public interface IPushMessaging
{
    /// <summary>Calls back on the main thread with whether messaging is available.</summary>
    void CheckDependencies(Action<bool> done);

    void Subscribe(string topic);
    void Unsubscribe(string topic);
}

/// <summary>The callbacks may come on any thread.</summary>
public interface IAttribution
{
    void Start(string appToken, Action<Attribution?> changed);
    void GetAttribution(Action<Attribution?> answer);
}

public sealed record Attribution(
    string TrackerToken = "", string TrackerName = "", string Network = "", string Campaign = "", string Adgroup = "",
    string Creative = "", string ClickLabel = "", string CostType = "", double? CostAmount = null,
    string CostCurrency = "", string FbInstallReferrer = "");

public interface ISocial
{
    bool IsInitialized { get; }
    void Init(Action done);
    void ActivateApp();
}

public interface IOnlineServices
{
    bool IsInitialized { get; }
    Task Initialize(string environment);
}
