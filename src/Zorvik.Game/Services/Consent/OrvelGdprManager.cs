namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>Gets the player's consent where it is needed, and then lets advertisements start, once.</summary>
public sealed class OrvelGdprManager : Component
{
    const string DO_NOT_SELL_KEY = "com.orvelgdpr.doNotSell";

    static OrvelGdprManager? _instance;

    Action? _initAdManager, _onInitialized;
    bool _isInitialized, _isInitAdManagerCalled;

    static OrvelGdprManager() => Resetting += () => _instance = null;

    public static OrvelGdprManager Instance =>
        _instance.OrNull() ?? (_instance = Scenes.Persistent.Child("OrvelGdprManager").Add(new OrvelGdprManager()));

    public static bool IsDoNotSell
    {
        get => PlayerPrefsExtended.GetBool(DO_NOT_SELL_KEY);
        set => PlayerPrefsExtended.SetBool(DO_NOT_SELL_KEY, value);
    }

    static IConsent Consent => Outside.Current.Consent;

    /// <param name="initAdManager">Run on the main thread when advertisements may start.</param>
    public void Init(Action? initAdManager)
    {
        _initAdManager = initAdManager;
        Consent.Update(Outside.Current.Settings.Consent.TestDeviceId, OnConsentInfoUpdated);
    }

    /// <summary>Calls back once advertisements have started: at once, if they have.</summary>
    public void SubscribeOnInitialize(Action onInitialized)
    {
        if (_isInitialized) onInitialized();
        else _onInitialized += onInitialized;
    }

    // An error never keeps advertisements from starting.
    void OnConsentInfoUpdated(string? error)
    {
        if (error is null) Consent.ShowFormIfRequired(StartIfAllowed);
        StartIfAllowed(error);
    }

    void StartIfAllowed(string? error)
    {
        if (error is not null || Consent.CanRequestAds) InitAdManager();
    }

    void InitAdManager()
    {
        if (Interlocked.Exchange(ref _isInitAdManagerCalled, true)) return;
        this.WaitAndDo(0, () =>
        {
            _initAdManager?.Invoke();
            _onInitialized?.Invoke();
            _isInitialized = true;
        });
    }
}
