namespace Zorvik.Tests.Journeys;

public class BackKeyJourneys : MenuJourney
{
    public BackKeyJourneys() { }
    protected BackKeyJourneys(Strings.Language language) : base(language) { }

    [Theory]
    [InlineData("Levels", 2), InlineData("Settings", 2), InlineData("Shop", 2), InlineData("NextLevel", 2)]
    [InlineData("BonusScreen", 2), InlineData("WheelScreen", 2), InlineData("WeeklyLevels", 2)]
    [InlineData("LevelRate", 1)]
    public void FromAScreenItLeadsToALevel(string screen, int position)
    {
        BeginAt(2);
        session.Open(screen);
        Back();
        Assert.Equal(LevelAt(position), Scenes.Name);
    }

    [Fact]
    public void ItUndoesOneStepAtATime()
    {
        BeginAt(2);
        Tap("settings");
        Tap("other games");
        Back();
        Tap("language");
        foreach (var scene in (string[])["Settings", LevelAt(2), LevelAt(1), "StartScreen"])
        {
            Back();
            Assert.Equal(scene, Scenes.Name);
        }
    }

    [Fact]
    public void OnTheStartScreenItAsksBeforeMinimising()
    {
        Begin("StartScreen");
        Back();
        Assert.True(player.Sees("yes"));
        Back();
        Assert.False(player.Sees("yes"));
        Back();
        Tap("no");
        Assert.False(session.IsMinimised || player.Sees("yes"));

        Back();
        Tap("yes");
        Assert.True(session.IsMinimised);
        session.Restore();
        Assert.Equal(["c_exit_popup_no", "c_exit_popup_yes"], Events.Where(name => name.StartsWith("c_exit")));
        Tap("play");
        Assert.Equal(LevelAt(1), Scenes.Name);
    }

    /// <summary>
    /// The back key is pressed so that it is read in the very frame in which the tick ends. It leaves the level as it
    /// would a moment earlier, and the win goes with it: nothing is passed, least of all the position it leads to.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(3, 2), InlineData(-1, 0)]
    public void BackAsTheTickEndsLeavesAndPassesNothing(int position, int skipped)
    {
        var frame = PlayToThePass(position, skipped, backAt: null);
        Dispose();
        PlayToThePass(position, skipped, backAt: frame);
        player.Wait(1);

        Assert.Equal((0, position == 3 ? LevelAt(2) : "StartScreen"), (session.Passes, Scenes.Name));
        Assert.Equal((false, skipped == 2, false), (Prefs.HasKey("skipped0"), GameManager.instance.IsLevelSkipped(2),
            Prefs.HasKey($"skipped{Math.Max(0, position)}")));
        Assert.Equal((Purse, 0, false), (Coins, WeeklyManager.GetCurrentWeek(), Prefs.HasKey("weekly_level_completed_-1")));
    }

    /// <summary>
    /// Opens a position, or the first weekly level for -1, and wins it. Tells in which frame it was passed, or presses
    /// the back key in the frame given.
    /// </summary>
    int PlayToThePass(int position, int skipped, int? backAt)
    {
        if (position < 0) Begin("Level299");
        else BeginAt(position);
        if (skipped > 0) PlayerPrefsExtended.SetBool($"skipped{skipped}", true);
        var (frames, passedIn) = (0, 0);
        session.Stepping += () =>
        {
            if (++frames == backAt) session.Handset.KeyDown(PhoneKey.Back);
            if (frames == backAt + 2) session.Handset.KeyUp(PhoneKey.Back);
        };
        GameManager.instance.LevelPassedEvent.AddListener(() => passedIn = frames);
        player = new(session);
        player.Wait(0.5f);
        Solver.Find(Scenes.Name)!(player);
        player.WaitUntil(() => backAt is { } last ? frames > last : passedIn > 0);
        return passedIn;
    }
}
