namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>What the privacy button opens: the consent service's options, our own panel, or nothing.</summary>
public enum OrvelGdprType { Default, Custom, None }

/// <summary>Gets the player's consent where it is needed, and then lets advertisements start, once.</summary>
public sealed class OrvelGdprManager : Component
{
    const string DO_NOT_SELL_KEY = "com.orvelgdpr.doNotSell";

    static OrvelGdprManager? _instance;

    readonly CustomGdpr customGdpr = new();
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

    public static OrvelGdprType GetGdprType() => Consent.Status switch
    {
        ConsentStatus.Obtained => OrvelGdprType.Default,
        ConsentStatus.NotRequired when OrvelGdprUtilities.IsCustomGdprRegion() => OrvelGdprType.Custom,
        _ => OrvelGdprType.None,
    };

    /// <summary>Looks the player's region up first, if that matters and isn't known.</summary>
    public static async Task<OrvelGdprType> GetGdprTypeAsync()
    {
        if (Consent.Status == ConsentStatus.NotRequired) await OrvelGdprUtilities.IsCustomGdprRegionAsync();
        return GetGdprType();
    }

    public static void ShowPrivacyOptionsForm()
    {
        if (Consent.IsFormAvailable) Consent.ShowPrivacyOptionsForm();
        else Consent.LoadForm(error =>
        {
            if (error is null) ThreadDispatcher.AddAction(Consent.ShowPrivacyOptionsForm);
        });
    }

    public static void OpenCustomGdpr() => Instance.customGdpr.Open();
    public static void CloseCustomGdpr() => Instance.customGdpr.Close();

    /// <param name="initAdManager">Run on the main thread when advertisements may start.</param>
    public void Init(Action? initAdManager)
    {
        _initAdManager = initAdManager;
        Consent.Update(Outside.Current.Settings.Consent.TestDeviceId, OnConsentInfoUpdated);
        CloseCustomGdpr();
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
        ThreadDispatcher.AddAction(() =>
        {
            _initAdManager?.Invoke();
            _onInitialized?.Invoke();
            _isInitialized = true;
        });
    }
}
