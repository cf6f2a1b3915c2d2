/*
 * Plays the weekly challenge: which weeks open, what a win pays, where each way out leads, and how
 * locked or missing levels are refused. OpenList writes the current week to the preferences and
 * opens the list; TurnToFirst and PlayFirst then reach the first week that can be played. Indexes
 * into the list start at 0 but the names of the keys at 1, so index 0 is "weekly 1".
 * WeeklyManager's static members and the preferences hold the progress that the steps share.
 */
namespace Zorvik.Tests.Journeys;

public class WeeklyJourneys : MenuJourney
{
    public WeeklyJourneys() { }
    protected WeeklyJourneys(Strings.Language language) : base(language) { }

    /// <summary>The first index of the list that can be played.</summary>
    static int First => Enumerable.Range(0, WeeklyManager.weeklyPuzzles.Count).First(WeeklyManager.CanOpen);

    static string FirstKey => $"weekly {First + 1}";

    /// <summary>How many weeks from the first have a level in this build.</summary>
    static int Weeks => Enumerable.Range(0, WeeklyManager.weeklyPuzzles.Count).TakeWhile(WeeklyManager.CanOpen).Count();

    [Fact]
    public void EveryWeekBuiltSoFarOpensInTurnAndEachPaysOnce()
    {
        // Without this floor the loop below would pass on a short or even empty list.
        Assert.True(Weeks >= 40, $"only {Weeks} weeks have their level");
        Begin("StartScreen");
        Tap("weekly");
        foreach (var (index, level) in WeeklyManager.weeklyPuzzles.Take(Weeks).Index())
        {
            // The week after the current one is still locked, so its key must do nothing. It is
            // tried only when it is on the page shown.
            if (player.Sees($"weekly {index + 2}"))
            {
                Tap($"weekly {index + 2}");
                Assert.Equal("WeeklyLevels", Scenes.Name);
            }
            Tap($"weekly {index + 1}");
            Assert.Equal($"Level{level}", Scenes.Name);
            Win();
            // Each week adds one reward: after index 2 the sum is Purse + 3 rewards.
            ExpectCoins(Purse + (index + 1) * WeeklyManager.reward);
            Tap("next");
        }
        // With every week of the list won, the last one leads home.
        if (Weeks == WeeklyManager.weeklyPuzzles.Count) Assert.Equal("StartScreen", Scenes.Name);
        // The last week is played once more, and the sum must stay at one reward for each week.
        if (Scenes.Name == "StartScreen") Tap("weekly");
        while (!player.Sees($"weekly {Weeks}")) Tap("previous page");
        Tap($"weekly {Weeks}");
        Win();
        ExpectCoins(Purse + Weeks * WeeklyManager.reward);
    }

    [Fact]
    public void OnlyTheFirstWinPays()
    {
        OpenList(weeksAhead: 0);
        Assert.True(player.Sees("new"));
        // The same week is won twice. The current week moves on each time, for First = 0 to 1 and
        // then 2, but the reward is paid only once.
        foreach (var week in new[] { First + 1, First + 2 })
        {
            PlayFirst();
            Win();
            ExpectCoins(Purse + WeeklyManager.reward);
            Tap("next");
            Assert.Equal(("WeeklyLevels", week), (Scenes.Name, WeeklyManager.GetCurrentWeek()));
        }
        // Weekly wins leave the ordinary progress and the prize counter untouched.
        Assert.Equal((1, -2), (GameManager.instance.lastUnlockedLevel, GameManager.instance.bonusCounter));
    }

    [Fact]
    public void LeavingAWeeklyWinByTheBackKeyDoesNotMisleadTheNextOrdinaryOne()
    {
        OpenList(weeksAhead: 0);
        PlayFirst();
        Win();
        // Back leaves the weekly win without its next key, so nothing of it may steer the ordinary
        // win that follows.
        Back();
        Tap("play");
        Win();
        Tap("next");
        Assert.Equal(LevelAt(2), Scenes.Name);
    }

    [Fact]
    public void AFinishedChallengeLeadsHome()
    {
        OpenList(weeksAhead: 0);
        // With the other weeks marked as won, winning the first one completes the list.
        foreach (var other in Enumerable.Range(0, WeeklyManager.weeklyPuzzles.Count).Except([First]))
            WeeklyManager.SetLevelCompleted(other);
        // One past the last index. It is set after OpenList, which writes this preference itself.
        Prefs.SetInt("current_week", WeeklyManager.weeklyPuzzles.Count);
        PlayFirst();
        Win();
        Tap("next");
        Assert.Equal("StartScreen", Scenes.Name);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AWeeklyLevelHasAWayHomeAndNoSkip(bool byKey)
    {
        OpenList(weeksAhead: 0);
        PlayFirst();
        Assert.DoesNotContain(["settings", "skip", "gift", "weekly"], player.Sees);
        if (byKey) Back();
        else Tap("top bar/back");
        // -1 means that no weekly level is being played, and both ways out must restore it.
        Assert.Equal(("StartScreen", -1), (Scenes.Name, WeeklyManager.currentLevel));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void AnAdvertisementOpensALevelThatWasLeftBehind(bool toTheEnd)
    {
        // The current week is one past the first, so the first counts as left behind and offers an
        // advertisement.
        OpenList(weeksAhead: 1);
        TurnToFirst();
        WatchAd($"{FirstKey}/watch ad", toTheEnd);
        Assert.Equal((toTheEnd, toTheEnd),
            (WeeklyManager.GetLevelOpened(First), player.Find(FirstKey).Find("reward")!.IsShown));
    }

    [Fact]
    public void LockedAndMissingLevelsAreRefusedAndTheListStaysUsable()
    {
        Begin("StartScreen");
        var list = WeeklyManager.weeklyPuzzlesLanguages[Strings.curLang];
        // Index 0 has no level, index 1 is the current week and index 2 lies ahead. The list is
        // static, so it is put back in the finally block for the tests that follow.
        WeeklyManager.weeklyPuzzlesLanguages[Strings.curLang] = [9999, Strings.Levels[1], Strings.Levels[2]];
        try
        {
            Prefs.SetInt("current_week", 1);
            Tap("weekly");
            Tap("weekly 1");
            Tap("weekly 3");
            Assert.Equal(("WeeklyLevels", -1, false),
                (Scenes.Name, WeeklyManager.currentLevel, WeeklyManager.GetLevelOpened(0)));
            Tap("weekly 2");
            Assert.Equal(LevelAt(1), Scenes.Name);
        }
        finally { WeeklyManager.weeklyPuzzlesLanguages[Strings.curLang] = list; }
    }

    void OpenList(int weeksAhead)
    {
        // The week is set between these steps: after the launch, and before the list is opened.
        Begin("StartScreen");
        Prefs.SetInt("current_week", First + weeksAhead);
        Tap("weekly");
    }

    /// <summary>
    /// Pages are turned backwards only, so the first week must be on the page shown or on an
    /// earlier one.
    /// </summary>
    void TurnToFirst()
    {
        while (!player.Sees(FirstKey)) Tap("previous page");
    }

    void PlayFirst()
    {
        TurnToFirst();
        Tap(FirstKey);
    }
}
