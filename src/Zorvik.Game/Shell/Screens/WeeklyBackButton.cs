namespace Zorvik.Game.Shell.Screens;

/// <summary>Fits a level's bars to weekly play, which has a way home but no skip, or else to ordinary play.</summary>
public sealed class WeeklyBackButton : Component
{
    public required Button backButton;
    public required Node settingsButton, skipButton, weeklyButton, giftButton, adButton;
    public required Vec adPos2;

    protected override void Awake()
    {
        var weekly = WeeklyManager.IsThisWeeklyLevel();
        var giftWaits = GameManager.DailyGiftReady() && !WeeklyManager.HasUnplayedWeekly();
        backButton.Node.Active = weekly;
        settingsButton.Active = skipButton.Active = !weekly;
        giftButton.Active = !weekly && giftWaits;
        weeklyButton.Active = !weekly && !giftWaits;
        if (weekly) adButton.Position = adPos2;
        backButton.OnClick(AudioManager.PlayClick).OnClick(() => GameManager.instance.OpenLevel(0));
    }
}
