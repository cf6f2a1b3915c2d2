/*
 * Follows a player from level to level: the next key, the prize screens, sharing, rating, the
 * level list and the closing scene. Tests place the player with Begin, BeginAt or OpenLevel, set a
 * counter or a preference where the case needs it, then tap and compare the scene, position and
 * coins. Win plays the current level by its solver up to the NextLevel screen. The private Tap
 * overload aims at one link inside a label.
 */
namespace Zorvik.Tests.Journeys;

public class ProgressJourneys : MenuJourney
{
    public ProgressJourneys() { }
    protected ProgressJourneys(Strings.Language language) : base(language) { }

    /// <summary>
    /// Asked of the configuration, so the rating test follows the position that is set there.
    /// </summary>
    static int RatePosition => FirebaseRemoteConfigController.GetRateAfterLevel();

    [Fact]
    public void AWinLeadsOnAndOutlivesARestart()
    {
        BeginAt(1);
        Win();
        Assert.Equal(Strings.cur[$"endText_{Strings.Levels[1]}"], player.Read("end text"));
        Tap("next");
        Assert.Equal(LevelAt(2), Scenes.Name);

        session.Restart();
        Assert.Equal(Strings.Format("level_title", 2), player.Read("play"));
        Tap("play");
        Assert.Equal((2, LevelAt(2)), (Position, Scenes.Name));
    }

    /// <summary>
    /// Counters -1, 2 and 5 lie three apart and lead to a prize, while 0 leads to the next level.
    /// In English the two screens take turns, the wheel at -1 and 5 and the packs at 2; Hindi gets
    /// the packs at -1.
    /// </summary>
    [Theory]
    [InlineData(-1, Strings.Language.EN, "WheelScreen")]
    [InlineData(5, Strings.Language.EN, "WheelScreen")]
    [InlineData(-1, Strings.Language.HI, "BonusScreen")]
    [InlineData(2, Strings.Language.EN, "BonusScreen")]
    [InlineData(0, Strings.Language.EN, null)]
    public void EveryThirdNextLeadsToAPrize(int counter, Strings.Language spoken, string? screen)
    {
        Begin("NextLevel");
        (GameManager.instance.bonusCounter, Strings.curLang) = (counter, spoken);
        Tap("next");
        // A null screen stands for no prize, so the level at position 2 is expected.
        Assert.Equal(screen ?? LevelAt(2), Scenes.Name);
    }

    [Fact]
    public void AfterALevelEachAdvertisementPaysButOnlyTheFirstShare()
    {
        Begin("NextLevel");
        WatchAd("ad", toTheEnd: false);
        ExpectCoins(Purse);
        WatchAd("ad", toTheEnd: true);
        ExpectCoins(Purse + 25);
        Assert.Equal(["c_Rewarded_LevelEnd_Level001", "c_Rewarded_LevelEnd", "c_Rewarded_Global"], Events[^3..]);

        // The first round brings the sum from Purse + 25 to Purse + 50, and the second must leave
        // it there.
        for (var i = 0; i < 2; i++)
        {
            Tap("share");
            Tap("sheet/close");
            ExpectCoins(Purse + 50);
        }
        Assert.False(player.Find("share").Find("reward")!.IsShown);
    }

    /// <summary>
    /// The last star tapped counts: 5 and then 3 leaves three stars, which do not lead to the
    /// store. With no star tapped, submit still leads on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, 5, 3)]
    [InlineData(true, 4)]
    public void OnlyFourStarsOrMoreLeadToTheStoreAndAnyAnswerLeadsOn(bool reviewed, params int[] stars)
    {
        Begin();
        GameManager.instance.OpenLevel(RatePosition);
        GameManager.instance.bonusCounter = -1;
        Win();
        Tap("next");
        foreach (var star in stars) Tap($"star {star}");
        // LastOrDefault gives 0 when no star was tapped, so then no full star may be drawn.
        Assert.Equal(stars.LastOrDefault(), Scenes.Root.All<Image>()
            .Count(image => image.Sprite == Drawn.Menu.StarFull));
        Tap("submit");
        if (reviewed) Assert.Equal(Links.Addresses.StorePage(), FollowLink());
        player.WaitUntil(() => Scenes.Name == LevelAt(RatePosition + 1));
    }

    [Fact]
    public void TheListOpensUnlockedLevelsOnlyAndMarksSkippedOnes()
    {
        BeginAt(3);
        // The mark is written straight to the preferences, which spares the test from paying for a
        // skip.
        PlayerPrefsExtended.SetBool("skipped2", true);
        Tap("levels");
        Assert.Equal([player.Find("level 2")], player.All("note").Select(note => note.Parent));
        // Position 3 is the last one unlocked, so this tap must leave the list open.
        Tap("level 4");
        Assert.Equal("Levels", Scenes.Name);
        Tap("level 2");
        Assert.Equal((2, LevelAt(2)), (Position, Scenes.Name));
    }

    [Fact]
    public void TheListPagesThroughEveryPositionButTheClosingScene()
    {
        Begin("Levels");
        var listed = new List<string>();
        Assert.False(player.Sees("previous page"));
        while (true)
        {
            // The page is read before the next key is looked for, so the last page, which has no
            // such key, is listed too.
            listed.AddRange(player.Find("page").Children.Select(key => key.Name)
                .Where(name => name.StartsWith("level ")));
            if (!player.Sees("next page")) break;
            player.Tap("next page");
        }
        // The last index is the closing scene and index 0 is not listed: ten entries would give
        // positions 1 to 8.
        Assert.Equal(Enumerable.Range(1, Strings.Levels.Count - 2).Select(position => $"level {position}"), listed);
    }

    [Fact]
    public void TheClosingSceneMarksTheGameCompletedAndLeadsToOtherGames()
    {
        Begin();
        GameManager.instance.OpenLevel(Strings.Levels.Count - 1);
        player.Wait(0.5f);
        Assert.Equal((Solver.ClosingScene, 1), (Scenes.Name, Prefs.GetInt("game_completed")));

        Tap("links", at: null);
        Assert.False(player.Sees("sheet"));
        Tap("links", at: "pop_pals");
        Assert.Equal((Links.Addresses.Tracked + 5, "c_gameend_link_poppals"), (FollowLink(), Events[^1]));
    }

    /// <summary>No player reaches it from the closing scene, which has no end text, but it must still open.</summary>
    [Fact]
    public void TheNextLevelScreenOpensAfterTheClosingScene()
    {
        Begin();
        GameManager.instance.OpenLevel(Strings.Levels.Count - 1);
        player.Wait(0.5f);
        // Called directly, because the closing scene is not played to a win.
        GameManager.instance.LevelPassed();
        player.Wait(0.5f);
        Assert.Equal(("NextLevel", ""), (Scenes.Name, player.Read("end text")));
    }

    /// <summary>Taps a label on one of its links, or with none named on its plain part.</summary>
    void Tap(string name, string? at)
    {
        var label = player.Find(name).Get<Label>();
        var (corner, size) = label.Node.WorldRect;
        // A spot is taken only if the points 12 units off on both diagonal sides give the same
        // answer from LinkAt, which keeps the tap away from the edge of a link.
        Vec[] slips = [(-12, -12), (12, 12)];
        // The grid runs from 2 to 97 percent of the width and from 10 to 87.5 percent of the
        // height. If no spot fits, First throws and the test fails.
        var spots = from x in Enumerable.Range(2, 96)
            from y in Enumerable.Range(4, 32)
            select corner + size * (x / 100f, y / 40f);
        // LinkAt takes the spot as it is, while the tap is measured from the middle of the screen,
        // hence the half screen taken off.
        player.Tap(spots.First(spot => slips.All(slip => label.LinkAt(spot + slip) == at)) - ScreenSize / 2);
    }
}
