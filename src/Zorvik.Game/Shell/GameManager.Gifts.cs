namespace Zorvik.Game.Shell;

// The gifts that are offered without a tap, and the dates that make them due.
public sealed partial class GameManager
{
    internal const string DailyGiftKey = "give_daily_gift_at", BulbGiftKey = "give_bulb_gift_at";

    /// <summary>While true, the back key belongs to a pop-up.</summary>
    public static bool hintOrAdPanelOn => Popup.AnyHoldsBackKey;

    public bool isNotificationBulbGiftWaitingToBeOpen => IsDue(BulbGiftKey);

    public static bool DailyGiftReady() => IsDue(DailyGiftKey);
    public static void SetDailyGiftTomorrow() => PlayerPrefsExtended.SetDateTime(DailyGiftKey, Clock.Now.AddDays(1));

    static bool IsDue(string key) => Clock.Now > PlayerPrefsExtended.GetDateTime(key, DateTime.MaxValue);
}
