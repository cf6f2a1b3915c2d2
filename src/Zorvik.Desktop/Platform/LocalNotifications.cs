/*
 * Holds the scheduled notifications in memory, reads them from a JSON file once in the
 * constructor, and writes them back after changes. Send, CancelAll, DeleteChannel and Fire only
 * raise the `unsaved` flag; Update does the writing, or OnDestroy for what is left at the end, so
 * several changes between two updates cost one write. Channels are not saved with the schedule, so
 * a channel must be registered in this run before Send accepts anything for it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Notification = OrvelStudio.OrvelLibs.Notifications.NotificationManager.Notification;

namespace Zorvik.Desktop.Platform;

/// <summary>
/// Keeps the schedule in the data folder. What falls due while the game is minimised goes to the desktop's notifier;
/// what falls due at any other time is dropped.
/// </summary>
public sealed class LocalNotifications : Component, INotifications
{
    public const string FileName = "notifications.json";
    public const string PermissionKey = "desktop.notification_permission";

    readonly IAppWindow window;
    readonly DataFile file;
    readonly HashSet<string> channels = [];
    List<Notification> schedule = [];
    bool asking, unsaved;

    public LocalNotifications(IAppWindow window, string? folder)
    {
        (this.window, file) = (window, new(folder, FileName));
        file.Use(path =>
        {
            if (!File.Exists(path)) return;
            // A file that holds just the JSON word null gives an empty schedule. Malformed text
            // also leaves the schedule empty, and marks it unsaved so that the next Update
            // replaces the broken file.
            try { schedule = JsonSerializer.Deserialize(File.ReadAllText(path), ScheduleJson.Default.ListNotification) ?? []; }
            catch (JsonException) { unsaved = true; }
        });
    }

    public IReadOnlyList<Notification> Schedule => schedule;

    public PermissionStatus Permission =>
        asking ? PermissionStatus.RequestPending : (PermissionStatus)Prefs.GetInt(PermissionKey);

    /// <summary>A desktop's notifier never launches the game.</summary>
    public Notification? LaunchedFrom => null;

    public void RequestPermission()
    {
        asking = true;
        var sheet = Sheet.Open("permission", Stock.Bell, Strings.cur["permission_title"], height: 940);
        sheet.Body(Strings.cur["permission_text"], room: 250);
        sheet.Choice("allow", Strings.cur["permission_allow"], Palette.Leaf, () => Answer(PermissionStatus.Allowed), row: 1);
        // Going back counts as a refusal. Closing the sheet without an answer would leave `asking`
        // set, and Permission would go on reporting a pending request.
        sheet.Back = () => Answer(PermissionStatus.Denied);
        sheet.Choice("deny", Strings.cur["permission_deny"], null, sheet.Back);

        void Answer(PermissionStatus status)
        {
            Prefs.SetInt(PermissionKey, (int)status);
            asking = false;
            sheet.Close();
        }
    }

    public void RegisterChannel(string id) => channels.Add(id);

    public void DeleteChannel(string id)
    {
        channels.Remove(id);
        // The right side of |= runs even when `unsaved` is already true, so the entries are
        // removed in either case, and an earlier unsaved change is not forgotten.
        unsaved |= schedule.RemoveAll(each => each.ChannelId == id) > 0;
    }

    public void Send(Notification notification)
    {
        if (!channels.Contains(notification.ChannelId)) return;
        schedule.Add(notification);
        unsaved = true;
    }

    public void CancelAll()
    {
        unsaved |= schedule.Count > 0;
        schedule.Clear();
    }

    /// <summary>After a long sleep of the computer, what fell due meanwhile is told once, not in a burst.</summary>
    protected override void Update()
    {
        var now = Clock.Now;
        var latest = -1;
        for (var index = 0; index < schedule.Count; index++)
            if (schedule[index].FireTime <= now && (latest < 0 || schedule[index].FireTime > schedule[latest].FireTime))
                latest = index;
        // Fire may remove the entry at its index, so the walk goes backwards: entries still to be
        // visited, `latest` among them, keep their places.
        for (var index = schedule.Count - 1; index >= 0; index--)
            if (schedule[index].FireTime <= now) Fire(index, now, tell: index == latest);
        if (unsaved) Save();
    }

    protected override void OnDestroy()
    {
        if (unsaved) Save();
    }

    void Fire(int index, DateTime now, bool tell)
    {
        var due = schedule[index];
        if (tell && window.IsMinimised && Permission == PermissionStatus.Allowed) window.Notify(due.Title, due.Text);
        // Without a positive interval the entry is removed; otherwise it moves by whole periods to
        // the first time after now. Due at 10:00 every hour, looked at 12:30: 2.5 + 1 rounds down
        // to 3, which gives 13:00. At exactly 12:00 it is 13:00 too, so an entry never stays due.
        if (due.RepeatInterval is not { Ticks: > 0 } period) schedule.RemoveAt(index);
        else schedule[index] = due with { FireTime = due.FireTime + period * Math.Floor((now - due.FireTime) / period + 1) };
        unsaved = true;
    }

    void Save()
    {
        unsaved = false;
        file.Use(path =>
        {
            // The text goes to a second file that then takes the old one's place, so a write that
            // breaks off halfway leaves the previous schedule readable.
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(schedule, ScheduleJson.Default.ListNotification));
            File.Move(path + ".new", path, overwrite: true);
        });
    }
}

/// <summary>The schedule's file format, worked out when the game is built rather than at each launch.</summary>
[JsonSerializable(typeof(List<Notification>))]
sealed partial class ScheduleJson : JsonSerializerContext;
