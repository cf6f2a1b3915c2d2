namespace Zorvik.Game.Platform;

public enum PermissionStatus { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending }

/// <summary>Schedules notifications, which show only while the game is in the background.</summary>
public interface INotifications
{
    PermissionStatus Permission { get; }

    /// <summary>The notification that the player launched the game from, if any.</summary>
    NotificationManager.Notification? LaunchedFrom { get; }

    /// <summary>Asks the player. <see cref="Permission"/> is pending until they answer.</summary>
    void RequestPermission();

    void RegisterChannel(string id);
    void DeleteChannel(string id);
    void Send(NotificationManager.Notification notification);
    void CancelAll();
}
