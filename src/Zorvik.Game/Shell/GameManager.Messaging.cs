/*
 * Awake calls StartServices once the positions are set, while each set of lastUnlockedLevel calls
 * AskForNotificationsIfDue. Both can lead to StartMessaging, which matches the push subscription
 * to the player's setting. Reminders and push wait until permission has been requested.
 */
namespace Zorvik.Game.Shell;

// Analytics, remote configuration, reminders and push messages.
public sealed partial class GameManager
{
    const string PushTopic = "main";
    const int PermissionPosition = 4;

    public static void LogFirebaseEvent(string eventName, params (string Name, object Value)[] parameters) =>
        Quietly.Try(() => Outside.Current.Analytics.LogEvent(eventName, parameters));

    public void FCMSubscribe() => Outside.Current.Push.Subscribe(PushTopic);
    public void FCMUnSubscribe() => Outside.Current.Push.Unsubscribe(PushTopic);

    void StartServices()
    {
        FirebaseRemoteConfigController.Init();
        if (!MyNotificationController.IsPermissionRequested) return;
        MyNotificationController.SetAllNotifications();
        // Reminders are set at once above, and again when the remote configuration raises
        // OnInited.
        FirebaseRemoteConfigController.OnInited.AddListener(MyNotificationController.SetAllNotifications);
        StartMessaging();
    }

    void AskForNotificationsIfDue()
    {
        // Equality, not a minimum: setting position 3 or 5 asks nothing, and a repeated 4 stops
        // here once permission was requested.
        if (lastUnlockedLevel != PermissionPosition || MyNotificationController.IsPermissionRequested) return;
        MyNotificationController.RequestPermissionAndSetAllNotifications();
        StartMessaging();
    }

    void StartMessaging() => Outside.Current.Push.CheckDependencies(available =>
    {
        if (!available) return;
        if (SettingsPanel.IsNotificationsOn) FCMSubscribe();
        else FCMUnSubscribe();
    });
}
