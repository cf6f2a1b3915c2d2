namespace Zorvik.Game.Shell;

// Moving between scenes: opening, passing and skipping positions, and the back key.
public sealed partial class GameManager
{
    static readonly int[] firebaseConversationLevels = [5, 10, 20, 50, 100, 150, 200, 250, 300, 350, 400];

    /// <summary>Raised when a level, ordinary or weekly, counts as passed.</summary>
    public readonly Signal LevelPassedEvent = new();

    (int Position, double Time)? _levelStartTime;

    /// <summary>
    /// Shows the success effect under <paramref name="parent"/> after a wait; its end passes the level. A level already
    /// being won isn't won again: a second touch of the winning thing shows no second tick.
    /// </summary>
    public static void WinGame(IHasNode parent, float wait)
    {
        if (LevelOutcome.Current.IsWon) return;
        var owner = parent as Component ?? parent.Node.TryGet<Component>() ?? LevelOutcome.Current;
        LevelOutcome.Current.Expect(owner.WaitAndDo(wait, () => Effects.Success(parent).WinOnDestroyed()));
    }

    public void OpenLevel(int levelIndex)
    {
        WeeklyManager.currentLevel = -1;
        currentLevel = Math.Max(0, levelIndex);
        Unlock(currentLevel);
        Scenes.Loaded.AddListener(LevelOpenedThroughShop);
        if (currentLevel == 0)
        {
            Scenes.Load("StartScreen");
            return;
        }
        // A level that this build lacks is refused, and isn't logged as started.
        if (Scenes.Load(LevelScenes.For(currentLevelLocal, Strings.curLang)) is null) return;
        if (currentLevel <= LastPosition)
        {
            LogFirebaseEvent($"c_StartLevel_{currentLevel:D3}");
            _levelStartTime = (currentLevel, Clock.Time);
        }
    }

    public void OpenNextLevel() => OpenLevel(currentLevel + 1);

    public void OpenSettingsPanel()
    {
        LogFirebaseEvent("c_open_settings");
        Scenes.Load("Settings");
    }

    public void OpenShopPanel()
    {
        LogFirebaseEvent("c_shop_open");
        Scenes.Load("Shop");
    }

    /// <summary>A player who is short of the price is taken to the shop.</summary>
    public bool CanPayOrOpenShop(int price)
    {
        if (coins >= price) return true;
        AudioManager.PlayClick();
        OpenShopPanel();
        return false;
    }

    /// <summary>Opens the rate screen, with the position after it current and unlocked.</summary>
    public void OpenRateLevel()
    {
        currentLevel = FirebaseRemoteConfigController.GetRateAfterLevel() + 1;
        Unlock(currentLevel);
        Scenes.Load("LevelRate");
    }

    public void OpenLevelsPanel() => Scenes.Load("Levels");
    public void OpenBonusScene() => Scenes.Load("BonusScreen");
    public void OpenWheelScene() => Scenes.Load("WheelScreen");

    public void LevelPassed()
    {
        FinishLevel(skipped: false);
        LevelPassedEvent.Invoke();
        var next = Scenes.Load("NextLevel", held: MyAdManager.IsInterstitialAdReady);
        if (next is { IsHeld: true }) MyAdManager.ShowInterstitial(_ => next.IsHeld = false);
    }

    public void SkipLevel()
    {
        FinishLevel(skipped: true);
        Scenes.Load("NextLevel");
    }

    public bool IsLevelSkipped(int levelIndex) => PlayerPrefsExtended.GetBool($"skipped{levelIndex}");

    protected override void Update()
    {
        if (Input.BackPressed && !hintOrAdPanelOn) GoBack();
    }

    void GoBack()
    {
        if (Scenes.Name == "StartScreen") ExitPopup.Toggle();
        else if (Scenes.Name == "OtherGames") Scenes.Load("Settings");
        else if (WeeklyManager.IsThisWeeklyLevel()) OpenLevel(0);
        else if (Scenes.Name is ['L', 'e', 'v', 'e', 'l', _, ..] and not "Levels") OpenLevel(currentLevel - 1);
        else OpenLevel(currentLevel);
    }

    void Unlock(int position)
    {
        if (lastUnlockedLevel < position) lastUnlockedLevel = position;
    }

    void FinishLevel(bool skipped)
    {
        Quietly.Try(SendReachLevelEvents);
        PlayerPrefsExtended.SetBool($"skipped{currentLevel}", skipped);
        Unlock(currentLevel + 1);
        Prefs.Save();
    }

    void SendReachLevelEvents()
    {
        Outside.Current.EngineAnalytics.LogEvent($"Level_Completed_{Strings.curLang}", ("Level", currentLevel));
        if (firebaseConversationLevels.Contains(currentLevel)) LogFirebaseEvent($"c_level_complete_{currentLevel}");
        if (_levelStartTime is not var (position, time) || position != currentLevel) return;
        var duration = (float)Math.Round(Clock.Time - time, 2);
        LogFirebaseEvent("c_complete_level", ("level", $"{currentLevel:D4}"), ("duration", duration));
    }
}
