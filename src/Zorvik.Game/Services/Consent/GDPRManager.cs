/*
 * Decides by the player's location whether the game's own consent notice is due. On Start the
 * manager stops if the matter is settled; otherwise it asks a look-up service, then a fallback,
 * and either marks the matter settled or adds GdprScript to its node. That component opens the
 * notice and, on acceptance, writes the same SettledKey that the manager reads at the next launch.
 */
using System.Text.Json;
using IPInfo = OrvelStudio.OrvelLibs.GDPR.OrvelGdprUtilities.IPInfo;

namespace Zorvik.Game.Services;

/// <summary>Shows the game's own notice, until it is accepted, to players in the regions that get one.</summary>
public sealed class GDPRManager : Component
{
    internal const string SettledKey = "Gdpr_Control";

    /// <summary>
    /// Two-letter upper-case country codes, compared exactly, so a look-up service must answer in
    /// the same form.
    /// </summary>
    static readonly string[] noticeCountries =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "GR", "ES", "FR", "HR", "IT", "CY", "LV", "LT", "LU",
        "HU", "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "IS", "LI", "NO", "CH", "GB",
    ];

    protected override void Start()
    {
        if (Prefs.GetInt(SettledKey) == 0) MakeGdprTrans();
    }

    /// <summary>Without an answer nothing is settled, and the next launch asks again.</summary>
    async void MakeGdprTrans()
    {
        if (await GetCountryInfoFromIp() is not { country: { } country } place) return;
        // Three outcomes: Texas has no state code and US isn't listed, so it is settled without a
        // notice; California gets the notice with "_US_Ca"; Germany gets it with an empty code.
        if (place.StateCode is null && !noticeCountries.Contains(country)) Prefs.SetInt(SettledKey, 1);
        else Node.Add(new GdprScript { ipCountryCode = place.StateCode ?? "" });
    }

    static async Task<IPInfo?> GetCountryInfoFromIp()
    {
        var settings = Outside.Current.Settings.Consent;
        // The fallback is asked only when the first request fails or its answer can't be read,
        // which Ask turns into null.
        return await Ask(settings.NoticeLookUp) ?? await Ask(settings.NoticeFallbackLookUp);
    }

    static async Task<IPInfo?> Ask(string address)
    {
        try { return await IPInfo.From(address); }
        catch (Exception error) when (error is HttpRequestException or JsonException) { return null; }
    }
}

/// <summary>The notice. It stays on its manager's node, so that its delayed events outlast the sheet.</summary>
public sealed class GdprScript : Component
{
    const float EventDelay = 2;

    /// <summary>
    /// Set in Start, so AcceptAndContinue must not be called before that.
    /// </summary>
    Sheet notice = null!;

    public required string ipCountryCode { get; init; }

    public void AcceptAndContinue()
    {
        Prefs.SetInt(GDPRManager.SettledKey, 1);
        LogSoon("c_allow_consent");
        notice.Close();
    }

    protected override void Start()
    {
        notice = Sheet.Open("consent notice", Stock.Scroll, Strings.cur["gdpr_consent_title"], height: 880);
        notice.Body(Description(Outside.Current.Settings.Links), room: 360).With(new CustomGdprTermsAndPrivacyTMP());
        notice.Choice("accept", Strings.cur["gdpr_consent_button"], Palette.Leaf, AcceptAndContinue);
        LogSoon("c_open_consent");
    }

    /// <summary>
    /// The translated text holds the link markup; its first placeholder takes the terms, its second
    /// the privacy policy.
    /// </summary>
    static string Description(LinkSettings links) =>
        Strings.Format("gdpr_consent_text", links.TermsOfUse, links.PrivacyPolicy);

    /// <summary>
    /// The state code is appended to the event's name: "c_open_consent" becomes
    /// "c_open_consent_US_Ca" in California and stays as it is in Germany. The delay counts real
    /// time, so a paused game doesn't hold it up.
    /// </summary>
    void LogSoon(string name) =>
        this.WaitAndDoRealtime(EventDelay, () => Outside.Current.Analytics.LogEvent(name + ipCountryCode));
}
