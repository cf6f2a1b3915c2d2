namespace Zorvik.Tests.Levels;

public class Level508Tests
{
    /// <summary>The cone may go into its stand before the blueberry scoop: the boy is served by the second of the two.</summary>
    [Fact]
    public void TheConeBeforeTheScoopServesTheBoyToo()
    {
        using var session = Session.At("Level508");
        var player = new Player(session);
        player.Drag("cone", to: "cone place");
        player.Wait(0.5f);
        Assert.False(player.Sees("served boy"));

        player.Drag("blueberry scoop", to: "blueberry spot");
        player.Wait(0.2f);
        Assert.True(player.Sees("served boy"));
        foreach (var flavour in new[] { "strawberry", "mint" })
            foreach (var spot in player.All($"{flavour} spot")) player.Drag(player.All($"{flavour} scoop").Last(), to: spot);
        player.WaitUntil(() => session.Passes > 0, 5);
    }
}
