namespace Zorvik.Tests.Levels;

/// <summary>Every level of every language's order, and in English on three seeds, in processes side by side.</summary>
[Collection(nameof(WalkthroughTests))]
public class WalkthroughTests
{
    [Fact]
    public async Task EveryLevelIsWonInEveryLanguage()
    {
        var failures = await Workers.RunAsync(Workers.Walkthroughs(englishSeeds: [1, 2, 3]));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}

/// <summary>Every level left alone for 30 seconds, a share a core, in processes side by side.</summary>
[Collection(nameof(IdleTests))]
public class IdleTests
{
    /// <summary>Level 102 is the exception, and must win so: doing nothing is its trick (<see cref="Solver.WonByWaiting"/>).</summary>
    [Fact]
    public async Task NoLevelButOneWinsByItself()
    {
        Assert.Equal("Level102", Solver.WonByWaiting);
        var failures = await Workers.RunAsync(Workers.Shares("idle", "--seconds", "30"));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}

public class LevelSceneTests
{
    [Fact]
    public void EveryLevelSceneCanBeReached()
    {
        var reached = Solver.Levels().Append(Solver.ClosingScene).Select(Session.LevelNumber);
        using var session = new Session();
        Assert.Empty(Scenes.Catalog.Names.Select(Session.LevelNumber).OfType<int>().Cast<int?>().Except(reached));
        Assert.Empty(Strings.Levels.Intersect(WeeklyManager.weeklyPuzzles));
    }
}
