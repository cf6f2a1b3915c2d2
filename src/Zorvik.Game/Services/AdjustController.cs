/*
 * Passes attribution answers on to analytics. Start registers for changes and, while nothing has
 * been logged, also asks for the present attribution; the answers go through ThreadDispatcher, as
 * the service may call on any thread, and end in LogAttribution. There they wait for the remote
 * configuration, and a saved flag stops those that follow the first one logged.
 */
namespace Zorvik.Game.Services;

/// <summary>Tells analytics, once for each installation, where the installation came from.</summary>
public sealed class AdjustController : Component
{
    const string ATTRIBUTIONLOGGED_PPKEY = "AttributionLogged", ADJUSTNETWORKNAME_PPKEY = "AdjustNetworkName";

    static AdjustController? instance;

    static AdjustController() => Resetting += () => instance = null;

    static bool AttributionLogged
    {
        get => PlayerPrefsExtended.GetBool(ATTRIBUTIONLOGGED_PPKEY);
        set => PlayerPrefsExtended.SetBool(ATTRIBUTIONLOGGED_PPKEY, value);
    }

    protected override void Awake()
    {
        if (instance is null) instance = this;
        else Remove();
    }

    protected override void Start() => InitAdjust(Outside.Current.Settings.Attribution.AppToken);

    static void InitAdjust(string adjustAppToken)
    {
        Outside.Current.Attribution.Start(adjustAppToken, AttributionChangedDelegate);
        if (!AttributionLogged) Outside.Current.Attribution.GetAttribution(AttributionChangedDelegate);
    }

    static void AttributionChangedDelegate(Attribution? attribution) =>
        ThreadDispatcher.AddAction(() => LogAttribution(attribution));

    /// <summary>Several attributions may be waiting for the remote configuration; only the first is logged.</summary>
    static void LogAttribution(Attribution? attribution)
    {
        // Tested again when a waiting listener runs, so that of two queued answers the second
        // stops here. An answer with no network name leaves the flag unset, and a later one can
        // still be logged.
        if (AttributionLogged || attribution is not { Network.Length: > 0 }) return;
        if (!FirebaseRemoteConfigController.isInited)
        {
            FirebaseRemoteConfigController.OnInited.AddListener(() => LogAttribution(attribution));
            return;
        }
        // "Some Network Installs" becomes "SomeNetwork", so the event's name gets no spaces.
        var network = attribution.Network.Replace("Installs", "").Replace(" ", "");
        Outside.Current.Analytics.LogEvent("c_adj_" + network);
        Outside.Current.Analytics.LogEvent("c_adjust_attribution", GetAttributionParameters(attribution));
        Prefs.SetString(ADJUSTNETWORKNAME_PPKEY, network);
        // Set after both events are sent, so if sending throws, a later answer can try again.
        AttributionLogged = true;
        Prefs.Save();
    }

    static (string, object)[] GetAttributionParameters(Attribution attribution) =>
    [
        ("trackerToken", attribution.TrackerToken),
        ("trackerName", attribution.TrackerName),
        ("network", attribution.Network),
        ("campaign", attribution.Campaign),
        ("adgroup", attribution.Adgroup),
        ("creative", attribution.Creative),
        ("clickLabel", attribution.ClickLabel),
        ("costType", attribution.CostType),
        ("costAmount", $"{attribution.CostAmount}"),
        ("costCurrency", attribution.CostCurrency),
        ("fbInstallReferrer", attribution.FbInstallReferrer),
    ];
}
