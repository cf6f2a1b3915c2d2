using System.Text.Json;

namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>Finds out, once for each installation, whether the player lives where the do-not-sell switch is due.</summary>
public static class OrvelGdprUtilities
{
    const string IsCustomGdprRegionKey = "com.orvel.isCustomGdprRegion";
    const int NotKnown = -1;

    static bool? _isCustomGdprRegion;

    static OrvelGdprUtilities() => Resetting += () => _isCustomGdprRegion = null;

    /// <summary>The answer of this launch; false until there is one.</summary>
    public static bool IsCustomGdprRegion() => _isCustomGdprRegion ?? false;

    public static async Task<bool> IsCustomGdprRegionAsync()
    {
        var stored = Prefs.GetInt(IsCustomGdprRegionKey, NotKnown);
        if (stored != NotKnown) _isCustomGdprRegion ??= stored == 1;
        if (_isCustomGdprRegion is null) await SetCustomGdprRegionAsync();
        return IsCustomGdprRegion();
    }

    /// <summary>A failed request counts as "no" for this launch only.</summary>
    /// <exception cref="JsonException">The answer can't be read.</exception>
    public static async Task SetCustomGdprRegionAsync()
    {
        var address = Outside.Current.Settings.Consent.RegionLookUp;
        try { _isCustomGdprRegion = (await IPInfo.From(address)).StateCode is not null; }
        catch (HttpRequestException)
        {
            _isCustomGdprRegion = false;
            return;
        }
        PlayerPrefsExtended.SetBool(IsCustomGdprRegionKey, IsCustomGdprRegion());
        Prefs.Save();
    }

    /// <summary>Where a look-up service places the player.</summary>
    public sealed record IPInfo(string? country, string? region)
    {
        /// <summary>What event names call the two states with privacy laws of their own; null anywhere else.</summary>
        internal string? StateCode => (country, region) switch
        {
            ("US", "California") => "_US_Ca",
            ("US", "Virginia") => "_US_Vi",
            _ => null,
        };

        internal static async Task<IPInfo> From(string address) =>
            JsonSerializer.Deserialize(await Outside.Current.Web.Get(address), ServiceJson.Default.IPInfo) ?? throw new JsonException();
    }
}
