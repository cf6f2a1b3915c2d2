namespace Zorvik.Tests;

/// <summary>Every scene, 15 seconds each on seed 7, a share a core, in processes side by side.</summary>
[Collection(nameof(MonkeyTests))]
public class MonkeyTests
{
    [Fact]
    public async Task TheGameHolds()
    {
        var failures = await Workers.RunAsync(Workers.Shares("monkey", "--seconds", "15", "--seed", "7"));
        Assert.True(failures is [], string.Join('\n', failures));
    }
}
