namespace Zorvik.Tests.Levels;

public class WalkthroughTests
{
    public static TheoryData<string> Levels => [.. Solver.Levels()];

    /// <summary>Every level of every language's order, and in English on three seeds, in processes side by side.</summary>
    [Fact]
    public void EveryLevelIsWonInEveryLanguage()
    {
        var failures = Workers.Run(Workers.Walkthroughs(englishSeeds: [1, 2, 3]));
        Assert.True(failures is [], string.Join('\n', failures));
    }

    /// <summary>Level 102 is the exception: doing nothing is its trick.</summary>
    [Theory, MemberData(nameof(Levels))]
    public void DoesNotWinByItself(string level)
    {
        using var session = Session.At(level);
        new Player(session).Wait(30);
        Assert.Equal(level == "Level102" ? 1 : 0, session.Passes);
    }

    [Fact]
    public void EveryLevelSceneCanBeReached()
    {
        var reached = Solver.Levels().Append(Solver.ClosingScene).Select(Session.LevelNumber);
        using var session = new Session();
        Assert.Empty(Scenes.Catalog.Names.Select(Session.LevelNumber).OfType<int>().Cast<int?>().Except(reached));
        Assert.Empty(Strings.Levels.Intersect(WeeklyManager.weeklyPuzzles));
    }
}
