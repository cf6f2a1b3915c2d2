namespace Zorvik.Game.Shell.Screens;

/// <summary>The switches and the links of the settings screen.</summary>
public sealed class SettingsPanel : Component
{
    public static bool IsNotificationsOn => PlayerPrefsExtended.GetBool("notifications_on", true);
}
