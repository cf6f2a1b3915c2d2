namespace Zorvik.Tests.Levels;

public class Level445Tests
{
    /// <summary>While the cats knock the door down, the man may still be sent to a door: he is no longer lost for it.</summary>
    [Fact]
    public void OnceTheFightHasBegunTheDoorsAreSafe()
    {
        using var session = Session.At("Level445");
        var player = new Player(session);
        player.Drag("tom cat", to: "cat flap");
        player.Drag("grey cat", to: "cat flap");
        player.Drag("man", to: player.All("door")[0]);
        player.WaitUntil(() => session.Passes > 0, 8);
        Assert.Equal(0, session.Failures);
        Assert.Equal(1, session.Passes);
    }
}
