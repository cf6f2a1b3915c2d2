namespace Zorvik.Levels;

/// <summary>The game has been played through, so no more reminders are sent.</summary>
sealed class Level999 : Component
{
    public void OpenLink(string link) => Links.Open(link);

    protected override void Start()
    {
        Prefs.SetInt("game_completed", 1);
        Prefs.Save();
        NotificationManager.CancelAllNotifications();
    }
}
