namespace Zorvik.Game.Shell.Screens;

/// <summary>Leads on after a level, and pays for a first weekly win, an advertisement or a share.</summary>
public sealed class NextLevelPanel : Component
{
    public const int ShareReward = 25;
    const string ShareClaimedKey = "shareClaimed";

    /// <summary>In each round of so many taps on "next", the wheel has one turn and the bonus screen another.</summary>
    const int Round = 6, WheelTurn = 0, BonusTurn = 3;

    public static bool comingFromWeekly, giveWeeklyRewarded;

    public required Node coinField, shareBonusIcon;
    public required Label coinTextField;
    public required Button adIcon, nextButton, shareButton;
    bool shareClicked;

    static NextLevelPanel() => Resetting += () => comingFromWeekly = giveWeeklyRewarded = false;

    static GameManager Game => GameManager.instance;

    public void GoToNextLevel()
    {
        if (comingFromWeekly)
        {
            if (WeeklyManager.HasUnplayedWeekly()) Scenes.Load("WeeklyLevels");
            else Game.OpenLevel(0);
            return;
        }
        var turn = ++Game.bonusCounter % Round;
        if (Game.currentLevel == FirebaseRemoteConfigController.GetRateAfterLevel()) Game.OpenRateLevel();
        else if (turn is not (WheelTurn or BonusTurn) || !MyAdManager.IsRewardedAdReady) Game.OpenNextLevel();
        else if (turn == WheelTurn && WheelPanel.supportedLanguages.Contains(Strings.curLang)) Game.OpenWheelScene();
        else Game.OpenBonusScene();
    }

    public void GiveWeeklyReward()
    {
        giveWeeklyRewarded = false;
        // The counter keeps its old number until the gain has flown in.
        Game.coins += WeeklyManager.reward;
        new Sequence()
            .Append(coinField.ScaleTo(1.2f, 1))
            .Call(() => AudioManager.instance.PlaySound(AudioManager.SoundType.dailyGift))
            .Append(coinTextField.ScaleTo(1.4f, 0.3f).Loops(2, yoyo: true))
            .Append(coinField.ScaleTo(1, 1));
    }

    public void Share()
    {
        Outside.Current.Analytics.LogEvent("c_share_end_level");
        shareClicked = true;
        Links.ShareGame();
    }

    protected override void Start()
    {
        nextButton.OnClick(Next);
        adIcon.OnClick(() => RewardedAd.ForCoins(RewardedAd.UsualCoins,
            $"c_Rewarded_LevelEnd_Level{Game.currentLevel:D3}", "c_Rewarded_LevelEnd", RewardedAd.GlobalEvent));
        shareButton.OnClick(Share);
        shareBonusIcon.Active = !Prefs.HasKey(ShareClaimedKey);
        AudioManager.instance.PlaySound(AudioManager.SoundType.konfeti);
        if (giveWeeklyRewarded) GiveWeeklyReward();
    }

    protected override void OnPause(bool paused)
    {
        nextButton.Interactable = true;
        if (paused || !shareClicked) return;
        shareClicked = false;
        if (Prefs.HasKey(ShareClaimedKey)) return;
        Prefs.SetInt(ShareClaimedKey, 1);
        Game.coins += ShareReward;
        shareBonusIcon.Hide();
    }

    /// <summary>However the screen is left, the next ordinary win must not lead to the weekly list.</summary>
    protected override void OnDestroy() => comingFromWeekly = false;

    void Next()
    {
        nextButton.Interactable = false;
        AudioManager.PlayClick();
        GoToNextLevel();
    }
}
