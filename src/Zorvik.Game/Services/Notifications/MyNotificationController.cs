/*
 * Rebuilds the schedule of local notifications when the component starts and when permission is
 * granted. SetAllNotifications clears what is scheduled, stops if notifications are switched off
 * or the game is completed, and otherwise adds a Saturday reminder, a next-day reminder and the
 * bulb gift. Times are worked out from Clock.Now at that moment, so each rebuild moves the
 * schedule on. The scheduling methods are static; the component itself provides the start-up and
 * handles a launch from a notification.
 */
namespace Zorvik.Game.Services;

/// <summary>Keeps three notifications scheduled: two reminders to come back, and the news of a bulb gift.</summary>
public sealed class MyNotificationController : Component
{
    public const string KEY_PERMISSION = "notification_permission_requested";
    const string GAME_NAME = "Zorvik", CHANNEL_ID = "channel_id_001_zk", DAILY_NOTIFICATION_DATA = "daily";
    const int LastReminderHour = 18, BulbGiftDays = 3;

    static readonly TimeSpan reminderTime = new(LastReminderHour, 55, 0);

    static MyNotificationController() => Resetting += () => Instance = null;

    public static MyNotificationController? Instance { get; private set; }

    /// <summary>True once the player has said yes to the game's own request.</summary>
    public static bool IsPermissionRequested
    {
        get => PlayerPrefsExtended.GetBool(KEY_PERMISSION);
        set => PlayerPrefsExtended.SetBool(KEY_PERMISSION, value);
    }

    static bool IsGameCompleted => Prefs.HasKey("game_completed");

    /// <summary>Replaces the whole schedule.</summary>
    public static void SetAllNotifications()
    {
        // Cancelling comes before the check, so switching notifications off and calling this again
        // also clears what was scheduled earlier.
        NotificationManager.CancelAllNotifications();
        if (!SettingsPanel.IsNotificationsOn || IsGameCompleted) return;
        SetRepeatNotification();
        SetNextDayNotification();
        SetBulbGiftNotification();
    }

    public static void RequestPermissionAndSetAllNotifications() => NotificationManager.RequestPermission(() =>
    {
        // Runs only when the request calls back, so the flag stays unset until then.
        IsPermissionRequested = true;
        SetAllNotifications();
    });

    public static void SetRepeatNotification() => Remind(GetClosestSaturday());
    public static void SetNextDayNotification() => Remind(GetNextNotificationTime());

    /// <summary>Puts the next bulb gift three days ahead, unless one is waiting already.</summary>
    public static void SetBulbGiftNotification()
    {
        // For these three languages neither the notification nor the gift's date is set.
        if (Strings.curLang is Strings.Language.HI or Strings.Language.HU or Strings.Language.RO) return;
        if (GameManager.instance.isNotificationBulbGiftWaitingToBeOpen) return;
        var (title, text) = IsGameCompleted
            ? (Strings.cur["bulb_notification_title_completed"], Strings.cur["bulb_notification_text_completed"])
            : (Strings.Format("bulb_notification_title_normal", GameManager.instance.lastUnlockedLevel),
                Strings.cur["bulb_notification_text_normal"]);
        var due = Clock.Now.AddDays(BulbGiftDays);
        // The same moment is stored for the game and used for the notification, so the two agree
        // on when the gift is due.
        PlayerPrefsExtended.SetDateTime(GameManager.BulbGiftKey, due);
        Schedule(title, text, due);
    }

    public static DateTime GetClosestSaturday()
    {
        var now = Clock.Now;
        // From 19:00 the count starts at tomorrow. On Saturday at 20:00 it starts at Sunday, so
        // the result is the next Saturday, not the one that is ending.
        var day = now.Date.AddDays(now.Hour > LastReminderHour ? 1 : 0);
        // Sunday is 0 and Saturday 6, so the difference is 0 to 6 and never points backwards. On
        // Wednesday at 10:00 it is 6 - 3 = 3 days, giving Saturday at 18:55.
        return day.AddDays(DayOfWeek.Saturday - day.DayOfWeek) + reminderTime;
    }

    /// <summary>Tomorrow evening, but never on a Friday.</summary>
    public static DateTime GetNextNotificationTime()
    {
        var today = Clock.Now.Date;
        // Thursday skips a day, so both Thursday and Friday lead to Saturday at 18:55; a Monday
        // leads to Tuesday.
        return today.AddDays(today.DayOfWeek == DayOfWeek.Thursday ? 2 : 1) + reminderTime;
    }

    public static string GetNotificationText() => OneOfThree("noti_text");
    public static string GetDailyNotificationText() => OneOfThree("notification_daily_");

    protected override void Awake()
    {
        // The first component to awake stays the instance; a later one removes itself.
        if (Instance is null) Instance = this;
        else Remove();
    }

    protected override void Start()
    {
        SetAllNotifications();
        if (NotificationManager.CheckIfUserCameFromNotification(out var launcher)) TryToStartDailyLevel(launcher?.Data);
    }

    void TryToStartDailyLevel(string? data)
    {
        // Other data, or none, leaves the player where the game opened. The scene loads after a
        // short wait, not within Start.
        if (data == DAILY_NOTIFICATION_DATA) this.WaitAndDo(0.3f, () => Scenes.Load("WeeklyLevels"));
    }

    /// <summary>
    /// Adding 1 makes the keys end in 1 to 3, as in "noti_text2". The text is drawn when the
    /// reminder is scheduled, not when it appears, so all three keys must exist in the text tables.
    /// </summary>
    static string OneOfThree(string key) => Strings.cur[$"{key}{Dice.Next(3) + 1}"];
    static void Remind(DateTime at) => Quietly.Try(() => Schedule(GAME_NAME, GetNotificationText(), at));

    static void Schedule(string title, string text, DateTime at) =>
        NotificationManager.ScheduleNotification(CHANNEL_ID, title, text, at, "icon_small", "icon_large");
}
