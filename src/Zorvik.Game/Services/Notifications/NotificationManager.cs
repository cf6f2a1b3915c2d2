namespace OrvelStudio.OrvelLibs.Notifications;

/// <summary>Schedules and cancels local notifications, and asks for the permission to show them.</summary>
public static class NotificationManager
{
    static NotificationManager() => Resetting += Notifications.Clear;

    /// <summary>Everything scheduled since the launch, cancelled or not.</summary>
    public static List<Notification> Notifications { get; } = [];

    static INotifications Scheduler => Outside.Current.Notifications;

    /// <summary>Schedules it once; only <see cref="ScheduleAllNotifications"/> makes it repeat.</summary>
    public static void ScheduleNotification(
        string channel, string title, string text, DateTime fireTime, string smallIcon, string largeIcon,
        TimeSpan? repeatInterval = null, string? data = null)
    {
        var notification = new Notification(channel, title, text, smallIcon, largeIcon, fireTime, repeatInterval, data);
        Notifications.Add(notification);
        Scheduler.RegisterChannel(channel);
        Scheduler.Send(notification with { RepeatInterval = null });
    }

    public static void CancelAllNotifications() => Quietly.Try(Scheduler.CancelAll);

    public static void ScheduleAllNotifications()
    {
        CancelAllNotifications();
        foreach (var channel in Notifications.Select(each => each.ChannelId).Distinct()) Scheduler.RegisterChannel(channel);
        Notifications.ForEach(Scheduler.Send);
    }

    /// <summary>The game manager waits for the answer, since the scene may change meanwhile.</summary>
    public static void RequestPermission(Action? onPermissionGranted) =>
        GameManager.instance.StartRoutine(RequestPermissionRoutine(onPermissionGranted));

    /// <summary>A player who has been asked before is not asked again, and then nothing is called.</summary>
    public static IEnumerable<float> RequestPermissionRoutine(Action? onPermissionGranted)
    {
        if (Scheduler.Permission != PermissionStatus.NotRequested) yield break;
        Scheduler.RequestPermission();
        while (Scheduler.Permission == PermissionStatus.RequestPending) yield return 0;
        if (Scheduler.Permission == PermissionStatus.Allowed) (onPermissionGranted ?? ScheduleAllNotifications)();
    }

    public static bool CheckIfUserCameFromNotification(out Notification? androidNotification) =>
        (androidNotification = Scheduler.LaunchedFrom) is not null;

    public static void ClearNotification(string id) => Scheduler.DeleteChannel(id);

    /// <summary>The midnight that starts the next such day, today included.</summary>
    public static DateTime GetNextWeekday(DayOfWeek weekday)
    {
        var today = Clock.Now.Date;
        return today.AddDays((weekday - today.DayOfWeek + 7) % 7);
    }

    public readonly record struct Notification(
        string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime,
        TimeSpan? RepeatInterval, string? Data);
}
