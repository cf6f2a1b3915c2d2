/*
 * Carries out the actions of the settings screen, whose scene wires them to its keys. The
 * notification choice lives in the stored preferences under one key; the other methods open a
 * screen or a link, and all but Close log an event.
 */
using System.Runtime.InteropServices;

namespace Zorvik.Game.Shell.Screens;

/// <summary>What the entries of the settings screen do.</summary>
public sealed class SettingsPanel : Component
{
    const string NotificationsKey = "notifications_on";

    /// <summary>
    /// Counts as on until the player has chosen.
    /// </summary>
    public static bool IsNotificationsOn => PlayerPrefsExtended.GetBool(NotificationsKey, true);

    /// <summary>
    /// Keeps three things in step: the stored choice, the scheduled notifications and the FCM
    /// subscription.
    /// </summary>
    public static void SetNotificationsOn(bool on)
    {
        PlayerPrefsExtended.SetBool(NotificationsKey, on);
        if (on)
        {
            MyNotificationController.SetAllNotifications();
            GameManager.instance.FCMSubscribe();
        }
        else
        {
            NotificationManager.CancelAllNotifications();
            GameManager.instance.FCMUnSubscribe();
        }
    }

    public void OpenOtherGames()
    {
        AudioManager.PlayClick();
        Scenes.Load("OtherGames");
        GameManager.LogFirebaseEvent("c_try_our_other_games");
    }

    public void Share()
    {
        GameManager.LogFirebaseEvent("c_settings_share");
        Links.ShareGame();
    }

    public void Close() => GameManager.instance.OpenLevel(GameManager.instance.currentLevel);

    public void SendEmail()
    {
        GameManager.LogFirebaseEvent("c_settings_help_support");
        AudioManager.PlayClick();
        var version = typeof(SettingsPanel).Assembly.GetName().Version!.ToString(3);
        // The text takes its placeholders in this order: architecture, system, version.
        var body = Strings.Format("settings_email_text", RuntimeInformation.OSArchitecture,
            RuntimeInformation.OSDescription, version)
            + $"\nSystem Language: {World.Host.Culture.EnglishName}\nCurrent Language: {Strings.curLang}";
        Links.Open($"mailto:{Links.Addresses.SupportEmail}?subject={MyEscapeURL("FEEDBACK/SUGGESTION for ZORVIK")}"
            + $"&body={MyEscapeURL(body)}");
    }

    /// <summary>Reserved characters are escaped too, or an ampersand would cut the mail short.</summary>
    static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
