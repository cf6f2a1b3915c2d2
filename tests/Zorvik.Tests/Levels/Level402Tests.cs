namespace Zorvik.Tests.Levels;

public class Level402Tests
{
    [Fact]
    public void OnceTheSumIsRightTheCannonFiresNoMore()
    {
        using var session = Session.At("Level402");
        var player = new Player(session);
        // The end, the + and the x: one hit each.
        foreach (var turns in new[] { 0, 1, 1 })
        {
            for (var k = 0; k < turns; k++) player.Tap("barrel");
            player.Tap("fuse");
            player.Wait(1.6f);
        }
        Assert.Equal("20 x 2 = 20 + 20 ", player.Read("sum"));

        // A hit on the end again would leave it right, and pass the level a second time.
        player.Tap("barrel");
        player.Tap("fuse");
        Assert.Empty(player.All("ball"));
        player.WaitUntil(() => session.Passes > 0, 5);
        player.Wait(1);
        Assert.Equal(1, session.Passes);
    }
}
