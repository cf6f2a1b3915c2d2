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

    protected override void OnPause(bool paused)
    {
        SetDailyGiftTomorrow();
        if (!paused) GiveNotificationGift(force: false);
    }

    /// <summary>A due gift waits a while for an advertisement to double it with, and then comes without one.</summary>
    protected override void Start()
    {
        GiveNotificationGift(force: false);
        foreach (var seconds in (float[])[2, 4, 8, 10])
            this.WaitAndDo(seconds, () => GiveNotificationGift(force: false));
        this.WaitAndDo(15, () => GiveNotificationGift(force: true));
    }

    /// <summary>Opens one due gift at most. In a scene without its pop-up, it stays due.</summary>
    void GiveNotificationGift(bool force)
    {
        if (!force && !MyAdManager.IsRewardedAdReady) return;
        if (NotificationBulbGiftPanel.supportedLanguages.Contains(Strings.curLang)
            && isNotificationBulbGiftWaitingToBeOpen && NotificationBulbGiftPanel.instance is { } bulbGift)
        {
            bulbGift.Open();
            PlayerPrefsExtended.SetDateTime(BulbGiftKey, DateTime.MaxValue);
            MyNotificationController.SetBulbGiftNotification();
        }
        else if (DailyGiftPanel.supportedLanguages.Contains(Strings.curLang) && DailyGiftReady()
            && DailyGiftPanel.instance is { IsOpen: false } dailyGift) dailyGift.Open();
        else return;
        SetDailyGiftTomorrow();
    }

    /// <summary>Once, on the way back from the shop, offers coins for an advertisement.</summary>
    void LevelOpenedThroughShop(string scene)
    {
        Scenes.Loaded.RemoveListener(LevelOpenedThroughShop);
        if (ShopPanel.shopOpenedShowAd) WatchAdPanel.instance?.Open(WatchAdPanel.Source.c_rewarded_shop_close);
        ShopPanel.shopOpenedShowAd = false;
    }

    static bool IsDue(string key) => Clock.Now > PlayerPrefsExtended.GetDateTime(key, DateTime.MaxValue);
}
