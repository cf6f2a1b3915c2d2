namespace Zorvik.Game.Shell;

/// <summary>Flags and dates in the preference store. None of these saves it.</summary>
public static class PlayerPrefsExtended
{
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void SetDateTime(string key, DateTime value) => Prefs.SetString(key, $"{value.ToBinary()}");

    /// <summary>A date that is missing or can't be read gives the default.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try { return long.TryParse(Prefs.GetString(key), out var binary) ? DateTime.FromBinary(binary) : defaultValue; }
        catch (ArgumentException) { return defaultValue; }
    }
}
