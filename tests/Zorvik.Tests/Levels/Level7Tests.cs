namespace Zorvik.Tests.Levels;

public class Level7Tests
{
    /// <summary>However the dice fall, a player never waits two seconds for an apple that can be caught.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AFallingAppleIsAlwaysOnItsWay(int seed)
    {
        using var session = Session.At("Level7", seed);
        var player = new Player(session);
        var (longest, without) = (0f, 0f);
        for (var step = 0; step < 400; step++)
        {
            player.Wait(0.1f);
            var inSight = player.All("apple").Any(apple => MathF.Abs(apple.Y) < 1100);
            without = inSight ? 0 : without + 0.1f;
            longest = MathF.Max(longest, without);
        }
        Assert.True(longest <= 2, $"no falling apple for {longest:0.0} seconds");
    }
}
