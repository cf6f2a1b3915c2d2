/*
 * Serves settings that a server can override. Init starts a routine that waits for the fetch,
 * parses the JSON into the active table, sets isInited and raises OnInited. The getters go through
 * Text, which prefers the active value and otherwise formats the default, so they can be called at
 * any time but give defaults until the fetch has ended. Values are kept as text and converted at
 * each read.
 */
using System.Text.Json;

namespace Zorvik.Game.Services;

/// <summary>Values that a server may change, fetched once a launch. A missing or unreadable one has its default.</summary>
public static class FirebaseRemoteConfigController
{
    /// <summary>
    /// Rows marked PerPlatform are stored with "_android" added, and the getters must use that full
    /// key: "rate_level_index" is found only as "rate_level_index_android". The boxed type matters
    /// too: Integer casts its default to int and Flag to bool, so a default of another type would
    /// throw there when the text can't be parsed.
    /// </summary>
    static readonly Dictionary<string, object> defaults = new (string Key, bool PerPlatform, object Value)[]
    {
        ("interstitial_cap_in_seconds", true, 0),
        ("show_interstitial_after_level", true, 5),
        ("level_complete_event_networks", false, "test"),
        ("app_open_ad_active", true, false),
        ("app_open_ad_onstart_active", true, false),
        ("app_open_ad_onresume_active", true, false),
        ("app_open_ad_onresume_second_gap", true, 60),
        ("app_open_ad_onstart_hour_gap", true, 24),
        ("app_open_ad_safe_exit_second_gap", true, 2),
        ("rate_level_index", true, 4),
        ("noti_send_every_x_days", false, 1),
        ("show_cross_promo_after_level", true, 5),
        ("show_cross_promo_every_x_levels", true, 2),
        ("twitter_id", false, "StudioOrvel"),
        ("instagram_id", false, "orvelstudiogames"),
        ("facebook_id", false, "orvelstudiogames"),
        ("facebook_page_id", false, "573028461930275"),
        ("tiktok_id", false, "@orvelstudiogames"),
        ("odeeo_show", true, true),
        ("first_odeeo_level", true, 6),
        ("odeeo_cap", true, 10),
        ("interstitial_on_next_btn", true, false),
    }.ToDictionary(row => row.PerPlatform ? row.Key + "_android" : row.Key, row => row.Value);

    static Dictionary<string, string> active = [];

    /// <summary>
    /// A reset also replaces the signal, so earlier subscribers are dropped and have to subscribe
    /// again.
    /// </summary>
    static FirebaseRemoteConfigController() => Resetting += () => (active, isInited, OnInited) = ([], false, new());

    /// <summary>True once the fetch has ended, however it went.</summary>
    public static bool isInited { get; private set; }

    public static Signal OnInited { get; private set; } = new();

    /// <summary>
    /// Needs a live GameManager, which runs the routine.
    /// </summary>
    public static void Init() => GameManager.instance.StartRoutine(FetchData());

    public static int GetRateAfterLevel() => Integer("rate_level_index_android");
    public static int GetInterstitialCap() => Integer("interstitial_cap_in_seconds_android");
    public static int GetFirstInterstitialShow() => Integer("show_interstitial_after_level_android");
    public static int GetAppOpenAdOnResumeGap() => Integer("app_open_ad_onresume_second_gap_android");
    public static int GetAppOpenAdOnStartGap() => Integer("app_open_ad_onstart_hour_gap_android");
    public static int GetAppOpenAdSafeExitGap() => Integer("app_open_ad_safe_exit_second_gap_android");
    public static int GetCrossPromoAfterLevel() => Integer("show_cross_promo_after_level_android");
    public static int GetCrossPromoEveryXLevels() => Integer("show_cross_promo_every_x_levels_android");
    public static int GetFirstOdeeoLevel() => Integer("first_odeeo_level_android");
    public static int GetOdeeoCap() => Integer("odeeo_cap_android");
    public static bool GetOdeeoShow() => Flag("odeeo_show_android");
    public static bool GetAppOpenAdEnabled() => Flag("app_open_ad_active_android");
    public static bool GetAppOpenAdOnStartEnabled() => Flag("app_open_ad_onstart_active_android");
    public static bool GetAppOpenAdOnResumeEnabled() => Flag("app_open_ad_onresume_active_android");
    public static string GetLevelCompletedEventNetworks() => Text("level_complete_event_networks");

    // The ids come escaped, ready to go into a link.
    public static string GetTwitterID() => Id("twitter_id");
    public static string GetInstagramID() => Id("instagram_id");
    public static string GetFacebookID() => Id("facebook_id");
    public static string GetFacebookPageID() => Id("facebook_page_id");
    public static string GetTiktokID() => Id("tiktok_id");

    /// <summary>
    /// A key that is in neither table throws, so each getter needs a row in defaults. A default of
    /// false becomes "False", which Flag parses regardless of case.
    /// </summary>
    static string Text(string key) => active.GetValueOrDefault(key) ?? $"{defaults[key]}";
    /// <summary>
    /// Text that isn't a whole number gives the default: for "rate_level_index_android", "7" gives
    /// 7, while "7.5" or "soon" gives 4.
    /// </summary>
    static int Integer(string key) => long.TryParse(Text(key), out var number) ? (int)number : (int)defaults[key];
    static bool Flag(string key) => bool.TryParse(Text(key), out var flag) ? flag : (bool)defaults[key];

    static string Id(string key) =>
        Text(key) is ['@', .. var handle] ? "@" + Uri.EscapeDataString(handle) : Uri.EscapeDataString(Text(key));

    static IEnumerable<float> FetchData()
    {
        var fetch = Outside.Current.RemoteConfig.Fetch();
        // Yields at least once, so even a fetch that is already complete is handled no sooner than
        // the routine's next step.
        do yield return 0;
        while (!fetch.IsCompleted);
        // Result is read only after success, because it would throw for a failed or cancelled
        // fetch. An unreadable answer parses to null and leaves the active table as it was.
        if (fetch.IsCompletedSuccessfully) active = Parse(fetch.Result) ?? active;
        // Set after the values and before the signal, so that handlers find both the flag and the
        // new values in place.
        isInited = true;
        OnInited.Invoke();
    }

    static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            // Null members are dropped because their text would be empty and would hide the
            // default. ToString gives the bare content, so 5 and "5" are both stored as 5, and
            // true as "True". An answer that is just null makes the whole result null.
            return JsonSerializer.Deserialize(json, ServiceJson.Default.DictionaryStringJsonElement)?
                .Where(member => member.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException) { return null; }
    }
}
