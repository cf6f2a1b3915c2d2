/*
 * Keeps push topics and the count of activations in the preferences, and the started and
 * initialised flags in memory. Callbacks run synchronously, before the method that was given them
 * returns.
 */
namespace Zorvik.Desktop.Platform;

// Services with no server behind them: each starts, keeps its state and calls back.

sealed class LocalPush : IPushMessaging
{
    public void CheckDependencies(Action<bool> done) => done(true);
    public void Subscribe(string topic) => PlayerPrefsExtended.SetBool(Key(topic), true);
    public void Unsubscribe(string topic) => Prefs.DeleteKey(Key(topic));

    static string Key(string topic) => $"desktop.push_topic.{topic}";
}

public sealed class LocalAttribution(Attribution? install) : IAttribution
{
    bool started;

    public void Start(string appToken, Action<Attribution?> changed)
    {
        // An empty token leaves the service unstarted: `changed` is not called, and GetAttribution
        // answers null even when there is an install to report. A later call with an empty token
        // switches it off again.
        started = appToken != "";
        if (started && install is not null) changed(install);
    }

    public void GetAttribution(Action<Attribution?> answer) => answer(started ? install : null);
}

sealed class LocalSocial : ISocial
{
    const string ActivationsKey = "desktop.social_activations";

    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Prefs.SetInt(ActivationsKey, Prefs.GetInt(ActivationsKey) + 1);
}

sealed class LocalOnlineServices : IOnlineServices
{
    public bool IsInitialized { get; private set; }

    public Task Initialize(string environment)
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }
}
