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
}
