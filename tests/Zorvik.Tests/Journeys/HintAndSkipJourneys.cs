/*
 * Plays a level's hint, skip and rewarded advertisement by tapping keys, and checks the coins, the
 * scene and the logged events after each step. Every test launches the game with Begin, then
 * compares what the player sees with the game's own state. The protected constructor lets a
 * subclass run the same tests in another language.
 */
namespace Zorvik.Tests.Journeys;

public class HintAndSkipJourneys : CoinJourney
{
    public HintAndSkipJourneys() { }
    protected HintAndSkipJourneys(Strings.Language language) : base(language) { }

    [Fact]
    public void AHintIsPaidForOnceEvenAcrossARestart()
    {
        // 15 coins pay for exactly one hint, so after the restart the purse is empty and the hint
        // can open only if the purchase was stored.
        Begin(coins: 15);
        Tap("hint");
        Assert.Equal(Strings.cur[$"hint_{LocalizeMe.LevelNumber}"], player.Read("hint text"));
        Assert.Equal("0", player.Read("coin count"));
        Back();
        Assert.Equal((1, false), (Position, player.Sees("hint text")));

        session.Restart();
        Tap("play");
        Tap("hint");
        Assert.True(player.Sees("hint text"));
        Tap("got it");
        Assert.False(ShowHintPanel.isOpened);
        ExpectCoins(0);
        // Both openings are logged, the paid one and the free one.
        Assert.Equal(2, Events.Count("Hint_Level_001"));
    }

    /// <summary>
    /// Each purse is one coin short of the price: a hint costs 15 and a skip 25.
    /// </summary>
    [Theory]
    [InlineData("hint", 14)]
    [InlineData("skip", 24)]
    public void TooFewCoinsLeadToTheShop(string key, int coins)
    {
        Begin(coins: coins);
        Tap(key);
        Assert.Equal("Shop", Scenes.Name);
        ExpectCoins(coins);
    }

    [Fact]
    public void ASkipCostsOnlyWhenConfirmed()
    {
        Begin(coins: 25);
        Tap("skip");
        Tap("SkipLevelPanel/close");
        Tap("skip");
        // The panel is dismissed once by its close key and once by the back key; neither may take
        // coins or leave the level.
        Back();
        Assert.Equal((1, 25), (Position, Coins));

        Tap("skip");
        Tap("confirm");
        Assert.Equal(("NextLevel", 0, 2), (Scenes.Name, Coins, GameManager.instance.lastUnlockedLevel));
        Assert.True(GameManager.instance.IsLevelSkipped(1));
    }

    [Fact]
    public void ALevelPassedBehindTheHintLeavesTheBackKeyWorking()
    {
        Begin();
        // The win is raised by the event of the opening hint, so the level ends with the panel
        // still up.
        ShowHintPanel.HintOpened += () => GameManager.WinGame(Scenes.Canvas, 0);
        Tap("hint");
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        Assert.Null(ShowHintPanel.HintOpened);
        Back();
        Assert.Equal($"Level{Strings.Levels[1]}", Scenes.Name);
    }

    [Fact]
    public void TheBarPaysForEachAdvertisementWatchedToItsEnd()
    {
        Begin();
        WatchAd("ad", toTheEnd: false);
        ExpectCoins(Purse);
        WatchAd("ad", toTheEnd: true);
        // Nine coins are in flight at first, and none may be left once the sum has settled.
        Assert.Equal(9, player.All("flying coin").Length);
        ExpectCoins(Purse + 25);
        Assert.Empty(player.All("flying coin"));
        Assert.Equal(["c_Rewarded_Gameplay_Level001", "c_Rewarded_Gameplay", "c_Rewarded_Global"],
            Events.Where(name => name.StartsWith("c_Rewarded")));
    }
}
