/*
 * Wires the keys that LevelFrame lays out over and under a level to what they open. LevelFrame
 * fills the key fields as it adds the two panels, and each panel hooks its clicks in Awake, so
 * GameManager.instance must exist by then. The lower panel also starts two endless routines that
 * bounce the hint and the skip.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>The keys over a level.</summary>
public sealed class TopPanel : Component
{
    public required Button settingsButton, levelsButton, watchAdButton;

    protected override void Awake()
    {
        settingsButton.OnClick(AudioManager.PlayClick).OnClick(GameManager.instance.OpenSettingsPanel);
        levelsButton.OnClick(AudioManager.PlayClick).OnClick(OpenLevelList);
        // LevelFrame passes its shop key as watchAdButton, so a tap here opens the shop.
        watchAdButton.OnClick(AudioManager.PlayClick).OnClick(GameManager.instance.OpenShopPanel);
    }

    static void OpenLevelList()
    {
        if (WeeklyManager.IsThisWeeklyLevel()) Scenes.Load("WeeklyLevels");
        else GameManager.instance.OpenLevelsPanel();
    }
}

/// <summary>The keys under a level. The hint and the skip bounce now and then, for a player who is stuck.</summary>
public sealed class LevelBottomPanel : Component
{
    const float HintBounceSeconds = 15, SkipBounceSeconds = 120;

    public required Button hintButton, giftButton, adButton, skipButton;
    public required Node weeklyButton;

    protected override void Awake()
    {
        // The panel is looked up at the tap, since LevelFrame adds the pop-ups after this bar.
        hintButton.OnClick(() => ShowHintPanel.instance?.Open());
        giftButton.OnClick(OpenGift);
        adButton.OnClick(() => RewardedAd.ForCoins(RewardedAd.UsualCoins,
            $"c_Rewarded_Gameplay_Level{GameManager.instance.currentLevel:D3}",
            "c_Rewarded_Gameplay", RewardedAd.GlobalEvent));
        skipButton.OnClick(() => SkipLevelPanel.instance?.Open());
        StartRoutine(BounceTransform(skipButton, SkipBounceSeconds));
        StartRoutine(BounceTransform(hintButton, HintBounceSeconds));
    }

    static IEnumerable<float> BounceTransform(Node key, float seconds)
    {
        while (true)
        {
            yield return seconds;
            // The target is taken from the key's scale at that moment, so a bounce has to end at
            // the resting size, or the next would start from a bigger key.
            key.ScaleTo(key.Scale * 1.15f, 0.25f).Loops(4, yoyo: true);
        }
    }

    void OpenGift()
    {
        DailyGiftPanel.instance?.Open();
        giftButton.Hide();
        // LevelFrame puts both keys at the same place, so the gift must go before the weekly key
        // comes.
        if (!WeeklyManager.IsThisWeeklyLevel()) weeklyButton.Show();
    }
}

/// <summary>Writes the current position on its label, in English.</summary>
public sealed class TitleAutoRename : Component
{
    protected override void Start() => Node.Get<Label>().Text = $"LEVEL {GameManager.instance.currentLevel}";
}
